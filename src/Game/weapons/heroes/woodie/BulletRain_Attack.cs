/*
 * Spawns a pooled rain ahead of the weapon, on the line to the target that Woodie's gun currently
 * holds, and gives it this level's size and duration.
 */
namespace Swarmwake.Game.Weapons;

/// <summary>Calls a rain of bullets down a little way from Woodie, towards his target.</summary>
public sealed class BulletRain_Attack : SpellWeapon<BulletRainDatabase>
{
    private const float Ahead = 3;

    public required Forms bulletRainSource;
    public required Woodie_Attack woodie_Attack;
    public float sizeBulletRain;

    protected override float Ratio => database.ratioDamage;

    protected override void ApplyLevel(int index) =>
        (sizeBulletRain, duration) = (database.sizes[index], database.durations[index]);

    protected override IEnumerator<Wait> IECast()
    {
        // The gun's target is read only after this wait; if there is none by then, the cast ends
        // without a rain.
        yield return Wait.NextGameFrame;
        if (woodie_Attack.targetCurrent is not { } target)
            yield break;
        var rain = PoolingManager.Spawn<BulletRain>(
            bulletRainSource.For(super),
            Position + Position.DirectionTo(target.Position) * Ahead
        );
        (rain.layerTarget, rain.damage, rain.duration, rain.Range) = (
            layerTarget,
            damager.damage,
            duration,
            sizeBulletRain
        );
        // Started last, because the pooled rain must have its layer, damage, duration and range
        // before it acts.
        rain.Action();
    }
}
