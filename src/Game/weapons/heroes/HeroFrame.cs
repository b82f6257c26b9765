namespace Swarmwake.Game.Weapons;

/// <summary>
/// A hero's template while it is being built, be it the hero in play or a supporter: what a hero's weapons are
/// mounted on.
/// </summary>
/// <param name="Heading">Its up axis is the way the hero walks.</param>
public sealed record HeroFrame(Entity Root, Rig Figure, Entity Heading)
{
    /// <summary>The hero that the player steers, with every talent weapon besides its own.</summary>
    /// <param name="addSkill">Adds what a supporter goes without: the main skill, and a turret if the hero has one.</param>
    public static Template Playable(
        string name,
        Action<HeroFrame> arm,
        Action<HeroFrame> addSkill,
        Func<Hero_TakeDamage>? intake = null
    ) =>
        new(
            name,
            hero =>
            {
                var figure = HeroBody.Build(hero, FigureOf(name), intake?.Invoke());
                var frame = new HeroFrame(hero, figure, hero.Require<Hero_Motor>().tankObj);
                arm(frame);
                addSkill(frame);
            }
        );

    /// <summary>The same hero in another's team, with its own weapons only.</summary>
    public static Template Support(string name, Action<HeroFrame> arm) =>
        new(
            name + "Support",
            hero =>
            {
                var figure = SupportBody.Build(hero, FigureOf(name));
                arm(new HeroFrame(hero, figure, hero.Require<Hero_Auto>().body));
            }
        );

    /// <summary>Adds the child that carries the basic attack, with its finder.</summary>
    public Entity AddAttack<TFinder>()
        where TFinder : Hero_FindTarget, new() => Root.AddChild("Attack").Add<TFinder>().Entity;

    /// <summary>Adds an aim, which the figure then faces instead of its heading.</summary>
    public Aim AddAim(Entity attack, string? arm = null)
    {
        const float MuzzleReach = 0.45f;
        var aim = attack.AddChild("Aim");
        aim.Rotation = Heading.Rotation;
        Figure.Require<SideView>().pivot = aim;
        return aim.Add(new Aim(Heading, Figure) { muzzle = aim.AddChild("Muzzle").At(0, MuzzleReach), arm = arm });
    }

    private static string FigureOf(string name) => "heroes/" + name.ToLowerInvariant();
}
