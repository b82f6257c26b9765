/*
 * Carries a boss from its knock-down back to the pool in about 2.5 seconds. The onKnockedDown
 * event counts the kill and starts a routine that drops loot, waits out the explosion, plays the
 * death clip, fades the rig and calls DestroyObject. OnObjectDestroyed then readies the collider
 * for the next life.
 */
namespace Swarmwake.Game.Enemies;

/// <summary>A boss's death: loot and an explosion, then it collapses, fades and returns to the pool.</summary>
public sealed class Boss_Destroyed : Component, IObjectDestroyed
{
    private const float ExplosionTime = 0.5f;
    private const float CollapseTime = 1;
    private const float LootRadius = 2;
    public const int AncientCoinPercent = 30;

    public string stateDie = "die";
    public string soundDie = "boss_die";
    public Template? explosiveSource;
    public Template? ancientCoinItemSource;
    public Template? equipmentItemSource;
    public Template[] itemSources = [];
    public Template[] itemSourcesLast = [];
    private Collider col = null!;
    private ObjectInit init = null!;
    private Rig skeleton = null!;
    private Boss_Controller controller = null!;

    public bool isLastBoss => controller.isLast;

    public void OnKnockedDown()
    {
        QuestValue.countKillEnemies++;
        StartRoutine(IEDestroyed());
    }

    /// <summary>
    /// Must run before the boss is destroyed, because Boss_Controller clears isLast in its
    /// OnObjectDestroyed.
    /// </summary>
    public void SpawnItems()
    {
        foreach (var item in isLastBoss ? itemSourcesLast : itemSources)
            Drop(item);
        // A roll of 29 drops the coin, a roll of 30 does not.
        if (Rng.Game.Range(0, 100) < AncientCoinPercent)
            Drop(ancientCoinItemSource);
        var equipmentPercent = ResourcesData.GetUpgradeValue(GeneralUpgradeID.spawnEquipmentOnKillBoss);
        if (equipmentItemSource is not null && Rng.Game.Chance(equipmentPercent))
            Drop(equipmentItemSource);
    }

    public void OnObjectDestroyed() => col.Enabled = true;

    protected override void OnCreate()
    {
        col = Require<Collider>();
        init = Require<ObjectInit>();
        controller = Require<Boss_Controller>();
        skeleton = Entity.RequireInChildren<Rig>();
        Require<Base_TakeDamage>().onKnockedDown += OnKnockedDown;
    }

    private void Drop(Template? item) =>
        PoolingManager.GetObjectPooled(item, Position + Rng.Game.InsideUnitCircle * LootRadius);

    private IEnumerator<Wait> IEDestroyed()
    {
        // Keeps the dying boss from touching or being hit while the routine runs.
        col.Enabled = false;
        SpawnItems();
        PoolingManager.GetObjectPooled(explosiveSource, Position);
        yield return Wait.Seconds(ExplosionTime);
        skeleton.Play(stateDie, loop: false, BossTracks.WholeBody);
        AudioManager.PlaySoundStatic(soundDie);
        yield return Wait.Seconds(CollapseTime);
        // Subtracting frame time makes the fade last about a second at any frame rate: at 0.02
        // seconds a frame, some 50 frames.
        for (var alpha = 1f; alpha > 0; alpha -= Time.Delta)
        {
            skeleton.Color = Color.White.WithAlpha(alpha);
            yield return Wait.NextFrame;
        }
        skeleton.ClearTracks();
        init.DestroyObject();
        // Undoes the fade for the next life. No yield separates this from DestroyObject, so it
        // runs in the same step.
        skeleton.Color = Color.White;
    }
}
