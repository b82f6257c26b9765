namespace Swarmwake.Game.Combat;

/// <summary>Keeps a support hero at its place beside whoever is the hero in play.</summary>
public sealed class Hero_Auto : Component
{
    private const float Rate = 10;
    private const float CloseEnough = 0.1f;

    /// <summary>Its up axis turns the way the supporter last moved.</summary>
    public required Entity body;
    public Vector2 offset;
    private Vector2 oldPos;

    private Vector2 Place => GamePlay_LoadCharacter.Instance.hero.Position + offset;

    public void SetImediatePosition() => Position = Place;

    protected override void OnUpdate()
    {
        if (oldPos.DirectionTo(Position) is var way && way != Vector2.Zero)
            body.TurnUp(way, Rate);
        if (Position.DistanceTo(Place) > CloseEnough && Time.Delta > 0)
            (oldPos, Position) = (Position, Planar.Lerp(Position, Place, Rate * Time.Delta));
    }
}
