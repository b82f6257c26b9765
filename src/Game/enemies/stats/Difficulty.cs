namespace Swarmwake.Game.Enemies;

/// <summary>How the chosen difficulty and the stage strengthen the opposition.</summary>
public static class Difficulty
{
    public const float DamagePerStage = 0.2f;

    public static float Factor =>
        GameSetup.gameLevel switch
        {
            GameLevel.hard => 1.2f,
            GameLevel.veryhard => 1.5f,
            _ => 1,
        };

    /// <summary>Only these modes let the harder levels add poison fields and exploding enemies.</summary>
    public static bool HasLevelRules => ModeDefinition.Current.HasLevelRules;

    public static float StageFactor(float perStage = DamagePerStage) => perStage * (GameSetup.stageSelected - 1) + 1;

    /// <summary>What an attack of this base damage deals in the current run.</summary>
    public static float ScaleDamage(float damage, float perStage = DamagePerStage) =>
        damage * StageFactor(perStage) * Factor;

    /// <summary>The share of damage that gets past one of the player's protective upgrades.</summary>
    public static float ShareLeftBy(GeneralUpgradeID upgrade) => 1 - ResourcesData.GetUpgradeValue(upgrade) / 100;
}
