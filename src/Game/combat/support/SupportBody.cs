/*
 * Assembles the parts that support heroes share and the marker left where one falls. Build gives
 * the entity its collider, health and team components, then its figure. HeroAuto_Destroyed spawns
 * Marker on a knockdown, and the marker's HeroAutoReborner later switches the same entity on
 * again.
 */
namespace Swarmwake.Game.Combat;

/// <summary>Everything that all support heroes carry. A supporter's template adds its attacks.</summary>
public static class SupportBody
{
    /// <summary>Smaller than the hero in play, so that the player never mistakes one for the other.</summary>
    private const float FigureScale = 0.78f;

    public static readonly Template Marker = new(
        "SupportMarker",
        marker =>
        {
            var reborner = marker.Add<HeroAutoReborner>();
            marker.AddLook("Stone", "heroes/effects/team/marker", DrawLayer.Figures).At(0, -0.4f);
            var rising = marker.AddChild("Rising");
            rising
                .AddLook("Spirit", "heroes/effects/team/spirit")
                .At(0, 0.7f)
                .Add(new Sway(1.2f) { Move = new Vector2(0, 0.1f), Turn = 8 });
            // The clip lasts as long as the reborner waits, 16 seconds by default, so the spirit's
            // growth ends when the hero returns.
            marker.Add(new Animator(new Clip("wait", reborner.timeReborn).Key("Rising", Channel.Scale, 0.8f, 1.5f)));
            marker.AddCloud(Hue.Ice, 7, 0.7f, 0.6f, 0.5f);
            marker.Add(new Sounder("support_fall"));
        }
    );

    /// <returns>The supporter's figure.</returns>
    public static Rig Build(Entity hero, string figure)
    {
        hero.Layer = Layers.Player;
        // Scaled by the same factor as the figure, so that the hit area keeps to what is seen.
        hero.Add(new CircleCollider { Radius = HeroBody.Radius * FigureScale });
        hero.Add(new Body { IsKinematic = true });
        hero.Add<ObjectInit>();
        hero.Add<Hero_Data>();
        hero.Add<Base_Shield>();
        hero.Add<Base_TakeDamage>();
        hero.Add(new HeroAuto_Destroyed { rebornerSource = Marker });
        hero.AddHealthBar(-0.65f, scale: 0.6f, friendly: true);

        var heading = hero.Add(new Hero_Auto { body = hero.AddChild("Facing") }).body;
        var rig = HeroBody.AddFigure(hero, figure, heading);
        rig.Entity.SetScale(FigureScale);
        rig.Entity.Add<HeroAnimate>();
        return rig;
    }
}
