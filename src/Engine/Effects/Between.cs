namespace Swarmwake.Engine.Effects;

/// <summary>A number drawn anew for each particle: written as <c>(0.3f, 0.6f)</c>, or as one value.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    public float Draw(Rng rng) => Min == Max ? Min : rng.Range(Min, Max);
}
