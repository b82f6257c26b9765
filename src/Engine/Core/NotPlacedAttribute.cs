namespace Swarmwake.Engine;

/// <summary>Tells the lint why no template or scene carries a component, which it would otherwise report as unused.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class NotPlacedAttribute(string reason) : Attribute
{
    public string Reason => reason;
}
