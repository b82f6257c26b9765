/*
 * Swaps a standing crate for a burst and a weighted random pickup when it is hit, then keeps it
 * hidden until it may return. TakeDamage calls SpawnItem and then GoDown, which hides the crate
 * and starts IEReborn; that routine ends by calling Activate(true). The items list ties the two
 * halves together: SpawnItem adds the drop, the drop's onUse removes it, and IEReborn waits on the
 * count.
 */
namespace Swarmwake.Game.Run;

/// <summary>A crate that one hit breaks. It drops a pickup and comes back nearby once its drops are being taken.</summary>
public sealed class ItemBox : Component, IDamageable, IVisible
{
    private const int PercentStartingDown = 60;
    private const int MostDropsLying = 2;
    private const float Wander = 2;

    public required Entity body;
    public required Collider col;
    public required Template explosiveSource;
    public Template? equipmentItemSource;
    public required ItemSpawn[] itemsSource;
    public float timeReload = 50;

    private readonly List<Entity> items = [];

    public bool activate { get; private set; } = true;
    public bool IsVisible => col.Enabled;

    /// <summary>Waits, shifts an entity a little, and then holds on until no boss is being fought.</summary>
    public static IEnumerator<Wait> IEMoveOn(Entity entity, float seconds)
    {
        yield return Wait.Seconds(seconds);
        entity.Position += Spread.RandomDirection() * Wander;
        yield return Wait.Until(static () => !GamePlay_SpawnEnemies.Instance.bossAction);
    }

    public void TakeDamage(Damager damager)
    {
        // A hit while the crate is down would otherwise drop another pickup and start a second
        // IEReborn.
        if (!activate)
            return;
        PoolingManager.Spawn(explosiveSource, Position);
        AudioManager.PlaySoundStatic("crate_break");
        SpawnItem();
        GoDown(timeReload);
    }

    public Template GetItem() => Rng.Game.PickWeighted(itemsSource, static drop => drop.percentage).source;

    public void SpawnItem()
    {
        var item = PoolingManager.Spawn<Item>(GetItem(), Position);
        item.onUse = OnItemUsed;
        items.Add(item.Entity);
        if (equipmentItemSource is null)
            return;
        // This extra drop is not added to items, so it does not hold back the crate's return.
        if (Rng.Game.Chance(ResourcesData.GetUpgradeValue(GeneralUpgradeID.spawnEquipmentOnKillBox)))
            PoolingManager.Spawn(equipmentItemSource, Position + Rng.Game.InsideUnitCircle * 0.5f);
    }

    public void OnItemUsed(Entity item) => items.Remove(item);

    public void Activate(bool value)
    {
        body.SetActive(value);
        col.Enabled = activate = value;
    }

    public IEnumerator<Wait> IEReborn(float seconds)
    {
        // The delay starts only after this wait. With one drop lying it passes at once; with two
        // it holds until one is used.
        yield return Wait.Until(() => items.Count < MostDropsLying);
        yield return Wait.For(IEMoveOn(Entity, seconds));
        Activate(true);
    }

    protected override void OnCreate()
    {
        if (Rng.Game.Range(0, 100) < PercentStartingDown)
            GoDown(Rng.Game.Range(8, 30));
    }

    private void GoDown(float seconds)
    {
        Activate(false);
        StartRoutine(IEReborn(seconds));
    }
}
