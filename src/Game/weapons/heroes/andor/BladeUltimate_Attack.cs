/*
 * Launches blades one at a time, each turned 100 degrees from the last. ApplyLevel copies a
 * level's size, range, gap and duration into fields, and IECast reads them as it runs.
 */
namespace Swarmwake.Game.Weapons;

/// <summary>Sends blades out from Andor in a spiral, one after another, and then rests.</summary>
public sealed class BladeUltimate_Attack : SpellWeapon<BladeUltimateDatabase>
{
    private const float DegreesPerBlade = 100;

    public required Forms bladeUltimateSource;
    public float rangeChainSaw;
    public float sizeChainSaw;

    /// <summary>Seconds between two blades.</summary>
    public float timeSpawn;

    protected override float Ratio => database.ratioDamage;

    protected override void ApplyLevel(int index)
    {
        (sizeChainSaw, rangeChainSaw) = (database.sizes[index], database.ranges[index]);
        (timeSpawn, duration) = (database.timeSpawns[index], database.durations[index]);
    }

    protected override IEnumerator<Wait> IECast()
    {
        var direction = Planar.Up;
        // The loop adds up gaps and does not read a clock: a gap of 0.25 and a duration of 1 give
        // 0, 0.25, 0.5 and 0.75, so four blades. The gap must be above zero for the loop to end.
        for (var elapsed = 0f; elapsed < duration; elapsed += timeSpawn)
        {
            yield return Wait.Seconds(timeSpawn);
            var blade = Launch<Slash>(bladeUltimateSource.For(super), Position);
            (blade.layerTarget, blade.Range, blade.size) = (layerTarget, rangeChainSaw, sizeChainSaw);
            blade.Fire(direction * Andor_Attack.WaveFlight);
            // The turns run 0, 100, 200, 300 and then 400, which is 40, so a new round does not
            // retrace the last.
            direction = direction.Rotated(DegreesPerBlade);
        }
    }
}
