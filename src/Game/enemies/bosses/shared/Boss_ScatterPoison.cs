namespace Swarmwake.Game.Enemies;

/// <summary>A trail of poison pools.</summary>
public sealed class Boss_ScatterPoison : BossTrail
{
    public required Template poisonSource;

    protected override Template Patch => poisonSource;
}
