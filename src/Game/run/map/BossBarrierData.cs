namespace Swarmwake.Game.Run;

/// <summary>Where the boss arena stands and how large it is, for attacks that sweep across it.</summary>
public readonly record struct BossBarrierData(Vector2 position, float width, float height);
