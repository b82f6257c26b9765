/*
 * Keeps one bit per layer index, so combining and testing sets is bitwise arithmetic.
 */
namespace Swarmwake.Engine;

/// <summary>A set of layers: <c>Layers.Enemy | Layers.Wall</c>. The default is empty.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static LayerMask All => new(uint.MaxValue);

    public bool Contains(Layer layer) => (Bits & (1u << layer.Index)) != 0;

    /// <summary>
    /// Index 3 gives 8; indexes stay below 32, so no two layers share a bit.
    /// </summary>
    public static implicit operator LayerMask(Layer layer) => new(1u << layer.Index);

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public static LayerMask operator &(LayerMask a, LayerMask b) => new(a.Bits & b.Bits);

    /// <summary>
    /// Unused indexes get set too, so layers named later are included.
    /// </summary>
    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);
}
