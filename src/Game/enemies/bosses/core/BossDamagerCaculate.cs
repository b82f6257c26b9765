namespace Swarmwake.Game.Enemies;

/// <summary>Scales the damage of the bosses' own attacks by the player's upgrade and by the level of a boss fight.</summary>
public static class BossDamagerCaculate
{
    private const float GrowthPerStep = 0.2f;

    public static float GetValue(float damage)
    {
        damage *= Difficulty.ShareLeftBy(GeneralUpgradeID.decreaseDamageBoss);
        return ModeDefinition.Current.Growth == EnemyGrowth.bossLevel
            ? damage * (Growth(GameSetup.stageSelected) * Growth(GameSetup.levelBossFightboss))
            : damage;
    }

    private static float Growth(int step) => GrowthPerStep * (step - 1) + 1;
}
