/*
 * Builds the saw weapon as a chain of entities: the weapon, "Saws", "Ring" and the blades.
 * SawBlade_Attack switches "Saws" on when a level is applied, while the animator on it shows,
 * scales and hides "Ring" by the ShowFlag. Having the talent and having the blades out are thus
 * separate switches.
 */
namespace Swarmwake.Game.Weapons;

/// <summary>Saws that spring out of the hero and sink back.</summary>
public static class SawTemplates
{
    /// <summary>Mounted on every hero, silent until its talent is taken.</summary>
    public static readonly TalentMount Mount = new()
    {
        Talent = TalentID.sawBlade,
        Name = "SawBlade",
        Build = Weapon,
        Slot = 6,
        Hurts = true,
        ShowsAt = 1,
    };

    /// <summary>The class that reads its entry of talents.json.</summary>
    public static readonly TalentKind Kind = new(TalentID.sawBlade, typeof(SawBladeDatabase));

    /// <summary>
    /// The blades are all built at once and CountSaw shows the first of them, so countSaws should
    /// not ask for more than this.
    /// </summary>
    private const int MostSaws = 8;
    private const float UnfoldSeconds = 0.2f;

    public static void Weapon(Entity weapon)
    {
        var parent = weapon.AddChild("Saws", active: false);
        // The name matters, because the clips of AddUnfolding find their target by it.
        var ring = parent.AddChild("Ring");
        var saws = Enumerable.Range(0, MostSaws).Select(_ => Blade(ring.AddChild("Saw"))).ToArray();
        weapon.Add(
            new SawBlade_Attack
            {
                anim = AddUnfolding(parent),
                sawParent = parent,
                saws = saws,
                speedRotate = 4.2f,
            }
        );
    }

    /// <summary>Adds the animator that unfolds and folds a child "Ring".</summary>
    public static Animator AddUnfolding(Entity parent) =>
        parent.Add(
            new Animator(
                new Clip("hidden", UnfoldSeconds).Key("Ring", Channel.Active, 0),
                new Clip("show", UnfoldSeconds).Key("Ring", Channel.Scale, 0.2f, 1).Key("Ring", Channel.Active, 1),
                new Clip("hide", UnfoldSeconds) { Next = "hidden" }.Key("Ring", Channel.Scale, 1, 0.2f)
            ).WithFlag(SawBlade_Attack.ShowFlag, on: "show", off: "hide")
        );

    /// <summary>
    /// Both forms are built into the one saw, and Saw.SetState keeps exactly one of them active.
    /// </summary>
    private static Saw Blade(Entity saw)
    {
        saw.AddTrigger(Layers.Bullet, 0.5f);
        return saw.Add(
            new Saw
            {
                layerTarget = Masks.Foes,
                hitSource = Effects.Spark,
                normalObj = Look(saw, "weapons/saw/normal", Hue.Ice),
                superObj = Look(saw, "weapons/saw/super", Hue.Gold),
            }
        );
    }

    /// <summary>
    /// Both forms get a child named "Look", so the saw keeps them as references and does not look
    /// them up by name. Spinner and trail are added to the look itself, so that they belong to one
    /// form.
    /// </summary>
    private static Entity Look(Entity saw, string sprite, Hue hue)
    {
        var look = saw.AddLook("Look", sprite);
        look.Add(new Spinner(-800));
        look.AddTrail(hue, 0.55f, 0.14f).Alpha = 0.55f;
        return look;
    }
}
