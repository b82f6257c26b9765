namespace Swarmwake.Game.Combat;

/// <summary>The effects that everybody shares. Take one from the pool at a place; it switches itself off.</summary>
public static class Effects
{
    /// <summary>A shot striking home.</summary>
    public static readonly Template Hit = Impact("Hit", Hue.Blue, 1);
    public static readonly Template HitFire = Impact("HitFire", Hue.Fire, 1);
    public static readonly Template HitVoid = Impact("HitVoid", Hue.Void, 1);
    public static readonly Template HitRoyal = Impact("HitRoyal", Hue.Royal, 1);

    /// <summary>The same, drawn small for those that scale it to the victim: see <see cref="Hits.FitTo"/>.</summary>
    public static readonly Template Spark = Impact("Spark", Hue.Gold, 0.36f);

    // Blasts have a radius of one unit: scale them by their range.
    public static readonly Template BlastFire = Blast("BlastFire", Hue.Fire);
    public static readonly Template BlastIce = Blast("BlastIce", Hue.Ice, "effects/snowflake");
    public static readonly Template BlastBlue = Blast("BlastBlue", Hue.Blue);
    public static readonly Template BlastPoison = Blast("BlastPoison", Hue.Poison, "effects/bubble");
    public static readonly Template BlastVoid = Blast("BlastVoid", Hue.Void, "effects/star");
    public static readonly Template BlastRoyal = Blast("BlastRoyal", Hue.Royal);
    public static readonly Template BlastDust = Blast("BlastDust", Hue.Dust, "effects/chunk");

    public static readonly Template Smoke = Timed(
        "Smoke",
        0.6f,
        effect => effect.AddCloud(Hue.Dust, 7, 0.7f, 0.5f, 0.55f)
    );

    public static readonly Template Poison = Timed(
        "Poison",
        0.65f,
        effect =>
        {
            effect.AddCloud(Hue.Poison, 4, 0.55f, 0.3f, 0.5f);
            effect.AddSpray("effects/bubble", Hue.Poison, 5, 0.24f, 0.6f, 0.6f).Gravity = -3;
        }
    );

    public static readonly Template Frost = Timed(
        "Frost",
        0.55f,
        effect =>
        {
            effect.AddFlash("effects/snowflake", Hue.Ice.Light, 0.9f, 0.35f);
            effect.AddSpray("effects/shard", Hue.Ice, 6, 0.14f, 0.8f, 0.5f).StartRotation = 90;
        }
    );

    /// <summary>Put it on the one who is healed.</summary>
    public static readonly Template Heal = Timed(
        "Heal",
        1.1f,
        effect =>
        {
            var green = Color.Hex("#7dff7a");
            var ring = effect.AddFlash("allies/shots/mend", green, 2.2f, 0.5f, swell: 1.8f);
            (ring.DrawLayer, ring.Local) = (DrawLayer.Floor, true);
            var crosses = effect
                .AddChild("Crosses")
                .At(0, 0.5f)
                .AddRising("effects/plus", Hue.Poison, 16, 0.4f, 0.7f, 0.7f);
            (crosses.Duration, crosses.Color, crosses.EndColor, crosses.Local) = (0.4f, green, null, true);
        }
    );

    /// <summary>An effect that lasts a fixed time.</summary>
    public static Template Timed(string name, float seconds, Action<Entity> build) =>
        new(name, build + (effect => effect.Add(new Lifetime(seconds))));

    public static Template Impact(string name, Hue hue, float size) =>
        Timed(
            name,
            0.26f,
            effect =>
            {
                effect.AddFlash("effects/hit", hue.Light, 0.8f * size, 0.17f, swell: 1.6f).Dwindling().EndColor =
                    hue.Main;
                effect.AddSpray("effects/spark", hue, 3, 0.42f * size, 0.8f * size, 0.24f).Dwindling(0.3f);
            }
        );

    public static Template Blast(string name, Hue hue, string debris = "effects/spark", float radius = 1) =>
        Timed(name, 0.9f, effect => effect.AddChild("Blast", blast => blast.AddBlast(hue, debris)).SetScale(radius));

    /// <summary>
    /// The particles of an explosion with a radius of one unit, as part of a larger effect. Its heart is gone in a few frames and the smoke
    /// keeps to the rim, so that the player sees what was hit.
    /// </summary>
    public static void AddBlast(this Entity effect, Hue hue, string debris = "effects/spark")
    {
        effect.AddStain("effects/scorch", Color.Lerp(hue.Dark, Color.Black, 0.7f).WithAlpha(0.22f), 1.2f, 0.85f);
        effect.AddFlash("effects/bang", hue.Dark, 2, 0.2f, swell: 2).Dwindling(0.35f);
        effect.AddFlash("effects/bang", hue.Main, 1.65f, 0.19f, swell: 2).Dwindling(0.35f).Order = 2;
        effect.AddFlash("effects/bang", hue.Light, 1.15f, 0.18f, swell: 1.5f).Dwindling(0.35f).Order = 3;
        effect.AddFlash("effects/shock", hue.Light, 2.1f, 0.36f).EndColor = hue.Main;
        effect.AddCloud(hue, 11, 0.42f, 0.42f, 0.52f).Radius = 0.5f;
        effect.AddSpray(debris, hue, 9, debris == "effects/spark" ? 0.38f : 0.2f, 1.35f, 0.45f).Dwindling(0.3f);
    }

    /// <summary>A <see cref="Burn"/> with flames of a hue on a puddle sprite one unit wide.</summary>
    public static Template BurningGround(string name, Layer side, Hue hue, string? puddle = null) =>
        new(
            name,
            pool =>
            {
                pool.AddShot<Burn>(side, sprite: null, radius: 0);
                var ground = new SpriteRenderer(puddle ?? "effects/scorch", DrawLayer.Floor);
                if (puddle is null)
                    (ground.Size, ground.Color) = (Vector2.One * 1.1f, hue.Dark);
                pool.AddChild("Ground", look => look.SetScale(1.15f)).Add(ground);
                AddFlames(pool, hue.Main, hue.Dark, size: 0.4f, radius: 0.38f);
                AddFlames(pool, hue.Light, hue.Main, size: 0.22f, radius: 0.28f).Order = 1;
                pool.Add(
                    new Animator(
                        new Clip("spread", 0.15f).Key("Ground", Channel.Scale, 0.3f, 1).Key("Ground", Channel.Alpha, 1),
                        new Clip(Burn.FadeState, 0.5f).Key("Ground", Channel.Alpha, 1, 0)
                    )
                );
            }
        );

    private static ParticleSystem AddFlames(Entity pool, Color hot, Color cooled, float size, float radius)
    {
        var flames = pool.AddRising("effects/blaze", new Hue(hot, hot, cooled), rate: 18, size, radius);
        (flames.Burst, flames.Gravity, flames.FadeOut, flames.StartRotation) = (4, -3.5f, 0.25f, (-12, 12));
        return flames;
    }
}
