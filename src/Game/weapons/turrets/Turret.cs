namespace Swarmwake.Game.Weapons;

/// <summary>A gun that hovers by the hero and fires from the start; its talent only raises its numbers.</summary>
public abstract class Turret<TDatabase> : TalentWeapon<TDatabase>
    where TDatabase : TalentDatabase
{
    private const float TurnRate = 10;
    private const float AimedWithinDegrees = 10;

    /// <summary>The part whose up axis turns to the target.</summary>
    public required Entity body;
    public required CircleFinder findTarget;
    public Entity? target;
    public bool lookTarget;
    public float ratioDamage;

    public override bool active => true;

    /// <summary>How far it looks for targets.</summary>
    public abstract float range { get; }

    protected override float Ratio => ratioDamage;

    /// <summary>The rotation that the body returns to when there is nothing to aim at.</summary>
    protected virtual float RestRotation => 0;

    protected override void OnCreate()
    {
        base.OnCreate();
        findTarget.Range = range;
    }

    /// <summary>It keeps a target for as long as the finder accepts it, even when a nearer one comes.</summary>
    protected override void OnUpdate()
    {
        if (!findTarget.AcceptTarget(target))
            target = findTarget.FindTargetNearest();
        var aim = target is null ? RestRotation : Quaternion2D.FromToRotation(Planar.Up, target.Position - Position);
        body.Rotation = Planar.LerpAngle(body.Rotation, aim, TurnRate * Time.Delta);
        if (target is not null && MathF.Abs(Planar.DeltaAngle(body.Rotation, aim)) < AimedWithinDegrees)
            lookTarget = true;
    }
}
