namespace Swarmwake.Game.Weapons;

/// <summary>Woodie's gun: one piercing shot, which with the talent explodes on all that it passes through.</summary>
public sealed class Woodie_Attack : AimedAttack<WoodieAttackDatabase>
{
    private const float Flight = 20;

    public required Forms bulletSource;

    /// <summary>An explosion's share of the shot's damage.</summary>
    public float ratioDamage;

    /// <summary>An explosion's scale.</summary>
    public float ratioRange;

    protected override float DaylightRange => 7;

    public override void Fire(Entity target)
    {
        var shot = Launch<BulletTriggerWoodie>(bulletSource.For(maxLevel), posAttack.Position);
        (shot.rangeExplosive, shot.ratioDamageExplosive) = (ratioRange, ratioDamage);
        shot.Fire(Position.DirectionTo(target.Position) * Flight);
    }

    protected override void ApplyLevel(int index) =>
        (ratioRange, ratioDamage) = (database.ratioRangeExplosive[index], database.ratioDamageExplosive[index]);
}
