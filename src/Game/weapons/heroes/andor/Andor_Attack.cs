/*
 * Swings a sword and throws slash waves. Fire shows the arc turned as the body is, builds one
 * damage record, spawns countChainSaw waves that carry it, and then hits through findTargets with
 * the same record. ApplyLevel copies a level's numbers into the fields that Fire reads; until then
 * countChainSaw is 0 and no wave flies.
 */
namespace Swarmwake.Game.Weapons;

/// <summary>Andor's sword: it cuts all in its arc and, with the talent, throws a fan of waves.</summary>
public sealed class Andor_Attack : AimedAttack<AndorAttackDatabase>
{
    /// <summary>A wave flies this many times its range.</summary>
    public const float WaveFlight = 5;
    private const float WaveRange = 7;

    public required Forms slashSource;
    public required Collider_FindTarget findTargets;
    public required Template effectHit;

    /// <summary>The picture of the arc, which hides itself.</summary>
    public required Entity swing;
    public float ratioDamage = 1;
    public int countChainSaw;
    public int degreeChainSaw = 20;
    public float sizeChainSaw = 1;
    public float rangeChainSaw = 1;
    public float rangeCheck = 3;

    protected override float DaylightRange => rangeCheck;

    public override void Fire(Entity target)
    {
        AudioManager.PlaySoundStatic("Sword Woosh 2");
        swing.Rotation = body.Entity.Rotation;
        swing.SetActive(true);
        var record = damager.Times(ratioDamage);
        record.effect = effectHit;
        for (var i = 0; i < countChainSaw; i++)
        {
            var slash = PoolingManager.Spawn<Slash>(slashSource.For(maxLevel), Position);
            (slash.damager, slash.layerTarget, slash.Range, slash.size) = (
                record,
                layerTarget,
                rangeChainSaw,
                sizeChainSaw
            );
            // The first wave flies straight at the target, the second is turned by the angle and
            // the third by its negative: with 20 that gives 0, 20 and -20. A fourth would fly
            // along the third.
            var turn = i switch
            {
                0 => 0,
                1 => degreeChainSaw,
                _ => -degreeChainSaw,
            };
            slash.Fire(Position.DirectionTo(target.Position).Rotated(turn) * WaveFlight);
        }
        findTargets.HitAll(record);
    }

    protected override void ApplyLevel(int index)
    {
        // Set together, so that DaylightRange, which returns rangeCheck, agrees with the range of
        // the finder.
        findTarget.Range = rangeCheck = WaveRange;
        ratioDamage = database.ratioDamage;
        (countChainSaw, degreeChainSaw) = (database.countSlashs[index], database.degreeChainSaw[index]);
        (sizeChainSaw, rangeChainSaw) = (database.sizes[index], database.ranges[index]);
    }
}
