namespace Swarmwake.Game.Enemies;

/// <summary>The red marks on the ground: an outline that fills up until the blow lands.</summary>
public static class BossWarnings
{
    /// <summary>The radius, in units, at which the round marks are drawn.</summary>
    public const float ArtRadius = Looks.DiscRadius;
    private const float PopTime = 0.12f;
    private const string Over = "over";

    /// <summary>A warning that takes itself away when it is full.</summary>
    public static Template Timed(string name, float radius, float seconds) =>
        Hazard(name, mark => mark.AddWarning(radius, seconds));

    /// <summary>A warning that stays, full, until its attack takes it away.</summary>
    public static Template Held(string name, float radius, float seconds) =>
        new(name, mark => mark.AddWarning(radius, seconds, whenOver: () => { }));

    /// <summary>A template whose instances vanish with the last boss.</summary>
    public static Template Hazard(string name, Action<Entity> build) =>
        new(name, build + (hazard => hazard.Add<BossHazard>()));

    /// <summary>A rune that turns into an enemy.</summary>
    public static Template Rune<T>(string name, Template burst)
        where T : WarningSpawner, new() =>
        Hazard(
            name,
            mark =>
            {
                mark.AddDisc("bosses/marks/rune", radius: 0.8f, "Rune").Add(new Spinner(90));
                mark.AddRising("effects/spark", Hue.Fire, rate: 10, size: 0.25f, radius: 0.5f);
                mark.Add(
                    new Animator(
                        new Clip("warn", WarningSpawner.WarningTime).Key("Rune", Channel.Scale, 0.2f, 1, 0.9f, 1, 1.2f)
                    )
                );
                mark.Add(new T { explosiveObj = burst });
            }
        );

    /// <param name="whenOver">Called when it is full; without it the entity switches itself off.</param>
    public static void AddWarning(this Entity mark, float radius, float seconds, Action? whenOver = null)
    {
        mark.AddDisc("bosses/marks/ring", radius, "Outline");
        mark.AddDisc("bosses/marks/fill", radius, "Fill");
        var warn = new Clip("warn", seconds)
            .Key("Outline", Channel.Scale, (0, 0.6f), (PopTime, 1))
            .With(new Curve("Fill", Channel.Scale, [(0, 0), (seconds, 1)], Linear: true))
            .Event(seconds, Over);
        mark.Add(new Animator(warn).On(Over, whenOver ?? (() => mark.SetActive(false))));
    }

    /// <summary>A warning that calls a shot from the sky when it is full, and leaves <paramref name="sights"/> in its place.</summary>
    public static void AddSkyWarning(this Entity mark, float radius, float seconds, Template sights, Action callShot) =>
        mark.AddWarning(
            radius,
            seconds,
            () =>
            {
                PoolingManager.Spawn(sights, mark.Position);
                callShot();
            }
        );

    /// <summary>Cross-hairs that stay for the moment a shot takes to fall after its warning has called it.</summary>
    public static Template Incoming(string name, float radius, float seconds) =>
        Effects.Timed(
            name,
            seconds,
            mark =>
            {
                mark.AddDisc("bosses/marks/ring", radius);
                mark.AddDisc("bosses/marks/sights", radius).Add(new Sway(period: 0.2f) { Grow = 0.05f });
            }
        );
}
