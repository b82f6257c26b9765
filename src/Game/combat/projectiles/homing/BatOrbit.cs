namespace Swarmwake.Game.Combat;

/// <summary>Keeps its entity hovering after the hero in play.</summary>
[NotPlaced("No hero has such a companion.")]
public sealed class BatOrbit : Component
{
    private const float FollowRate = 10;

    protected override void OnLateUpdate()
    {
        if (GamePlay_LoadCharacter.InstanceOrNull?.hero is { } hero)
            Position = Planar.Lerp(Position, hero.Position, FollowRate * Time.Delta);
    }
}
