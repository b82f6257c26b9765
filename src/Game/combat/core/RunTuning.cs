namespace Swarmwake.Game.Combat;

/// <summary>The numbers of <c>data/run.json</c>: how the hero handles and what lies on the ground is worth.</summary>
public sealed class RunTuning
{
    public required float heroSpeed;
    public required float heroTurnRate;
    public required Vector2 arenaSize;

    /// <summary>Seconds before a power-up button can be used again.</summary>
    public required float powerUpCoolDown;

    /// <summary>Experience by gem template.</summary>
    public required Dictionary<string, int> gemExp;

    /// <summary>Gold by pickup template.</summary>
    public required Dictionary<string, int> gold;

    public required int chestCoins;
    public required ItemSpawn[] crateDrops;

    public static RunTuning Current => Content.Load<RunTuning>("data/run.json");
}
