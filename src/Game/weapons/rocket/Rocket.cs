namespace Swarmwake.Game.Weapons;

/// <summary>A rocket, which flies along its x axis and ends in a huge blast.</summary>
public sealed class Rocket : HoveringShot
{
    public const float BlastRadius = 9;

    private static readonly Vector2 ShadowOffset = new(0.25f, -0.25f);

    public Entity shadow = null!;

    public override float range => BlastRadius;

    public override void Fire(Vector2 direction)
    {
        Entity.Rotation = direction.Angle();
        shadow.Position = Position + ShadowOffset;
        base.Fire(direction);
    }

    protected override void End()
    {
        HitAllInRange();
        pointerMovement.Stop();
        ShowExplosion();
        AudioManager.PlaySoundStatic("rocket_blast");
        SwitchOff();
    }
}
