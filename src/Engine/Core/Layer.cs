namespace Swarmwake.Engine;

/// <summary>One of up to 32 named groups of entities, which decide what touches and what finds what.</summary>
public readonly record struct Layer
{
    public const int Capacity = 32;
    private static readonly List<string> Names = ["Default"];

    private Layer(int index) => Index = index;

    public int Index { get; }
    public string Name => Names[Index];

    /// <summary>The layer of that name, made on first use.</summary>
    public static Layer Named(string name)
    {
        if (!Names.Contains(name))
            Names.Add(
                Names.Count < Capacity ? name : throw new InvalidOperationException("There are too many layers.")
            );
        return new Layer(Names.IndexOf(name));
    }

    public static LayerMask operator |(Layer a, Layer b) => (LayerMask)a | b;

    public override string ToString() => Name;
}
