namespace Swarmwake.Game.Enemies;

/// <summary>Carries the fire balls round the boss, keeping their flames upright.</summary>
public sealed class Circle_BallFire_Boss12 : Component
{
    public float degreesPerSecond = 100;

    protected override void OnUpdate()
    {
        Entity.LocalRotation = Planar.Repeat(Entity.LocalRotation + degreesPerSecond * Time.Delta, 360);
        for (var i = 0; i < Entity.Children.Count; i++)
            Entity.Children[i].Rotation = 0;
    }
}
