/*
 * Runs as coroutines that the wave loop and the boss-fight opening wait on. IEBossPhase raises
 * bossAction, shuts the player in, spawns the bosses and waits until enemiesActivate is empty,
 * then moves wave on by one. Its callers compare the new wave with maxWave to choose between
 * further play and IELastBossDown, which ends in Victory.
 */
namespace Swarmwake.Game.Run;

// The end of a wave: warning, walls, a swept field, the boss, and after the last one the stage clear.
public sealed partial class GamePlay_SpawnEnemies
{
    private const float BossDistance = 3;
    private const float SecondsFromWallsToSweep = 2;
    private const float SecondsFromSweepToBoss = 4;
    private const float SecondsBetweenBosses = 5;
    private const float SecondsToGatherLoot = 7;

    private bool bossesHaveArrived;

    /// <summary>
    /// Before the bosses spawn the list holds none either, so without the flag that would read as a
    /// win and stop the reinforcements at once.
    /// </summary>
    private bool BossesAreBeaten => bossesHaveArrived && !enemiesActivate.Exists(enemy => enemy.Layer == Layers.Boss);

    private static int BossCount =>
        ModeDefinition.Current.IsCampaign && GameSetup.gameLevel == GameLevel.veryhard ? 2 : 1;

    /// <summary>Sweeps away every enemy and hostile shot, but no boss. Those swept count as killed.</summary>
    public void ClearEnemies()
    {
        LightScreen.Action(1);
        foreach (var collider in Scene.FindAll<Collider>())
        {
            var target = collider.Entity;
            if (!target.IsActive || !layerTargetClean.Contains(target.Layer) || target.Get<IBoss>() is not null)
                continue;
            if (target.Get<ObjectInit>() is { } life)
                life.DestroyObject();
            else
                target.SetActive(false);
        }
    }

    private IEnumerator<Wait> IEBossPhase()
    {
        AudioManager.PlaySoundStatic("boss_warning");
        bossWarning.SetActive(true);
        bossAction = true;
        yield return Wait.Until(() => !bossWarning.ActiveSelf);

        GamePlay_Controller.Instance.PlaySoundTrack(boss: true);
        var point = player.Position + Spread.RandomDirection() * BossDistance;
        // The point goes by ref, so the bosses spawn wherever the barrier leaves it.
        BossBarrier.Instance.ActiveBarrier(true, ref point);
        yield return Wait.Seconds(SecondsFromWallsToSweep);
        ClearEnemies();
        yield return Wait.Seconds(SecondsFromSweepToBoss);

        for (var i = 0; i < BossCount; i++)
        {
            var boss = PoolingManager.Spawn(dataSpawn.bosses[wave - 1], point);

            boss.Require<IBoss>().isLast = wave == dataSpawn.bosses.Length;
            boss.Require<ObjectInit>().InitObject();
            yield return Wait.Seconds(SecondsBetweenBosses);
        }
        // Set after the last boss's pause, so with two bosses the death of the first before the
        // second comes does not count as a win.
        bossesHaveArrived = true;
        yield return Wait.Until(IsFieldEmpty);
        bossesHaveArrived = false;

        BossBarrier.Instance.ActiveBarrier(false, ref point);
        bossAction = false;
        wave++;
    }

    /// <summary>
    /// Not an iterator itself: bossAction, which IEBossPhase has just lowered, rises again at the
    /// call, before the returned routine takes its first step.
    /// </summary>
    private IEnumerator<Wait> IELastBossDown()
    {
        bossAction = true;
        return IEStageClear(SecondsToGatherLoot);
    }

    private IEnumerator<Wait> IEStageClear(float seconds)
    {
        stageClearObj.SetActive(true);
        yield return Wait.Seconds(seconds);
        stageClearObj.SetActive(false);
        Victory();
    }
}
