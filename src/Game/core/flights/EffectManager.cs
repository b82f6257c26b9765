/*
 * Builds one BonusEffect on a box in the interface's top layer and lets static calls reach it
 * through the scene's instance. A call picks the icon, and the scene's counter unless the caller
 * names another target.
 */
namespace Swarmwake.Game.Core;

/// <summary>Sends swarms of coins or gems from whatever granted them to the scene's counters. Without one, nothing flies.</summary>
public sealed class EffectManager : SceneSingleton<EffectManager>
{
    public required Entity gemTrans;
    public required Entity goldTrans;
    public Sprite gemIcon = "ui/icons/gem";
    public Sprite goldIcon = "ui/icons/gold";
    public required BonusEffect bonusEffect;

    public static EffectManager AddTo(SceneInterface ui, Entity goldCounter, Entity gemCounter)
    {
        var flights = ui.Top.AddBox("Flights");
        return flights.Add(
            new EffectManager
            {
                goldTrans = goldCounter,
                gemTrans = gemCounter,
                bonusEffect = flights.Add(new BonusEffect { radius = 3.5f, countSeed = 24 }),
            }
        );
    }

    /// <summary>
    /// With no manager in the scene, the null-conditional call skips its arguments too, so Instance
    /// is not read then.
    /// </summary>
    public static void GemPop(Entity from, Entity? to = null) =>
        InstanceOrNull?.bonusEffect.Show(from, to ?? Instance.gemTrans, Instance.gemIcon, Clink);

    public static void GoldPop(Entity from, Entity? to = null) =>
        InstanceOrNull?.bonusEffect.Show(from, to ?? Instance.goldTrans, Instance.goldIcon, Clink);

    /// <summary>
    /// Handed over as the landing callback, so it runs once for each icon: 24 times for a full
    /// swarm.
    /// </summary>
    private static void Clink() => AudioManager.PlaySoundStatic("gold");
}
