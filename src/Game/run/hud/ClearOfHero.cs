namespace Swarmwake.Game.Run;

/// <summary>
/// Keeps a band across the screen off the hero: at its place above the middle of the view, unless the hero stands up
/// there, as it does near a map's top edge, and then below the hero's bar.
/// </summary>
public sealed class ClearOfHero : Component
{
    /// <summary>From the hero's feet to the top of its marker, and from its feet to the bottom of its bar, in reference pixels.</summary>
    private const float HeroTop = 230;
    private const float HeroBottom = 130;

    private const float Gap = 20;
    private const float Lowest = -640;
    private const float Stiffness = 12;

    /// <summary>Its height above the middle when the hero is clear of it.</summary>
    public required float home;

    /// <summary>How far it reaches above and below its middle, tilt and badges included.</summary>
    public required float above;
    public required float below;

    /// <summary>A tail that points at the hero: it hangs under the band above the hero, and stands on it below.</summary>
    public Entity? pointer;

    private bool placed;
    private Vector2 pointerHome;

    /// <summary>Where the band goes for a hero whose feet stand this high on the screen.</summary>
    public float PlaceFor(float feet) =>
        feet + HeroTop + Gap < home - below ? home : MathF.Max(Lowest, feet - HeroBottom - Gap - above);

    protected override void OnCreate() => pointerHome = pointer?.LocalPosition ?? default;

    protected override void OnEnable() => placed = false;

    protected override void OnLateUpdate()
    {
        if (Camera.Main is not { } camera || GamePlay_LoadCharacter.InstanceOrNull?.hero is not { } hero)
            return;
        var wanted = PlaceFor(camera.WorldToScreen(hero.Position).Y - HeroBody.FeetDrop * Screen.PixelsPerUnit);
        var y = placed ? Planar.Lerp(Entity.LocalPosition.Y, wanted, Time.RealDelta * Stiffness) : wanted;
        Entity.LocalPosition = new Vector2(Entity.LocalPosition.X, y);
        placed = true;
        if (pointer is not null)
        {
            var above = wanted >= home;
            pointer.LocalPosition = above ? pointerHome : new Vector2(pointerHome.X, -pointerHome.Y);
            pointer.LocalRotation = above ? 0 : 180;
        }
    }
}
