namespace Swarmwake.Game.Combat;

/// <summary>Turns its entity at a steady rate, anticlockwise when positive.</summary>
public sealed class Spin : Component
{
    public float degreesPerSecond;

    protected override void OnUpdate() =>
        Entity.LocalRotation = Planar.Repeat(Entity.LocalRotation + degreesPerSecond * Time.Delta, 360);
}
