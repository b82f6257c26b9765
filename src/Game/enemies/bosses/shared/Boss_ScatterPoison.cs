namespace Swarmwake.Game.Enemies;

/// <summary>A trail of poison pools.</summary>
public sealed class Boss_ScatterPoison : BossTrail
{
    public Template poisonSource = null!;

    protected override Template Patch => poisonSource;
}
