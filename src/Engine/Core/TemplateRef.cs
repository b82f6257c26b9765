namespace Swarmwake.Engine;

/// <summary>A template named in a data file. It is looked up when first used; the lint checks every such name.</summary>
public sealed class TemplateRef(string name)
{
    public string Name => name;

    public Template Value => field ??= Templates.Require(name);

    public static implicit operator Template(TemplateRef reference) => reference.Value;

    public override string ToString() => name;
}
