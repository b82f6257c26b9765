namespace Swarmwake.Game.Combat;

/// <summary>The cutting edge of a <see cref="Bumerang"/>, which hurts what it touches and nothing else.</summary>
public sealed class BumerangHitter : ContactHitter;
