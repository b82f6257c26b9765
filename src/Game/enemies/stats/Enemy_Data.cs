/*
 * Once the base class has set up the life, maxHp is multiplied by a factor picked by the mode's
 * kind of growth, and hpCurrent is filled to match. A kind not listed leaves the health unscaled.
 */
namespace Swarmwake.Game.Enemies;

/// <summary>An enemy's health, scaled at the start of each life by the mode, difficulty, stage and wave.</summary>
public class Enemy_Data : Base_Data
{
    private const float FirstWaveFactor = 0.7f;
    private const float CampaignPerWave = 1.2f;
    private const float SideModeStep = 0.4f;
    private const float PerBossLevel = 0.2f;

    private static int Wave => GamePlay_SpawnEnemies.Instance.wave;

    public override void OnObjectInited()
    {
        base.OnObjectInited();
        maxHp *= ModeDefinition.Current.Growth switch
        {
            EnemyGrowth.campaign => NormalCaculate(),
            EnemyGrowth.waves => ArenaCaculate(),
            EnemyGrowth.loops => EndlessCaculate(),
            EnemyGrowth.bossLevel => FightbossCaculate(),
            _ => 1,
        };
        hpCurrent = maxHp;
    }

    private static float NormalCaculate()
    {
        // Stages 5, 7, 8 and 10 give 1, 1.1, 1.3 and 1.5.
        var byStage = GameSetup.stageSelected switch
        {
            <= 5 => 1,
            <= 7 => 1.1f,
            var stage => 1.2f + 0.1f * (stage - 7),
        };
        // The wave part is 0.7 on wave 1 and 3.1 on wave 3.
        return Difficulty.Factor * byStage * (FirstWaveFactor + CampaignPerWave * (Wave - 1));
    }

    private static float ArenaCaculate() => SideModeStep * (Wave - 1) + ModeDefinition.Current.GrowthBase;

    /// <summary>
    /// Wave and loop multiply: wave 5 of loop 2 gives 0.4 * 9 + 1 = 4.6.
    /// </summary>
    private static float EndlessCaculate() => SideModeStep * (Wave * GamePlay_SpawnEnemies.Instance.Loop - 1) + 1;

    /// <summary>
    /// Stage 3 at boss level 2 gives 1.8 * 1.2 = 2.16.
    /// </summary>
    private static float FightbossCaculate() =>
        Difficulty.StageFactor(SideModeStep) * (PerBossLevel * (GameSetup.levelBossFightboss - 1) + 1);
}
