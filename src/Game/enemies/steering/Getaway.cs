namespace Swarmwake.Game.Enemies;

/// <summary>Takes a fleeing enemy out of play, loot and all, once it has shaken the hero off.</summary>
public sealed class Getaway : Component
{
    private const float SafeDistance = 20;

    protected override void OnUpdate()
    {
        if (Position.DistanceTo(Enemy.HeroPosition) > SafeDistance)
            Require<ObjectInit>().DestroyObject();
    }
}
