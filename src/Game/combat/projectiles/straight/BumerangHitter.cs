namespace Swarmwake.Game.Combat;

/// <summary>The cutting edge of a <see cref="Bumerang"/>.</summary>
public class BumerangHitter : ContactHitter;
