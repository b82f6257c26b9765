namespace Swarmwake.Game.Weapons;

/// <summary>Turns the marks that its particle system leaves, drawn pointing up, towards a point ahead.</summary>
public sealed class WheelMarks : Component
{
    public required Entity head;
    public ParticleSystem particle = null!;

    protected override void OnCreate() => particle = Require<ParticleSystem>();

    protected override void OnUpdate() =>
        particle.StartRotation = Quaternion2D.FromToRotation(Planar.Up, Position.DirectionTo(head.Position));
}
