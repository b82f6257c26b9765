namespace Swarmwake.Game.Combat;

/// <summary>
/// The ingredients of effects. Each adds one particle system to an entity and returns it for further tuning. Sizes
/// and reaches are in the entity's units.
/// </summary>
public static class Emitters
{
    /// <summary>One picture that swells to a width and fades.</summary>
    public static ParticleSystem AddFlash(
        this Entity effect,
        string sprite,
        Color color,
        float width,
        float life,
        float swell = 3
    ) =>
        effect.Add(
            new ParticleSystem(sprite)
            {
                Burst = 1,
                Life = life,
                Size = width / swell,
                Growth = swell,
                StartRotation = (0, 360),
                Color = color,
                Order = 1,
            }
        );

    /// <summary>A mark on the ground that stays a while.</summary>
    public static ParticleSystem AddStain(this Entity effect, string sprite, Color color, float width, float life)
    {
        var stain = effect.AddFlash(sprite, color, width, life, swell: 1);
        stain.DrawLayer = DrawLayer.Floor;
        return stain;
    }

    /// <summary>Bits that shoot outwards, nose first, and slow to a halt at about the given reach.</summary>
    public static ParticleSystem AddSpray(
        this Entity effect,
        string sprite,
        Hue hue,
        int count,
        float size,
        float reach,
        float life
    )
    {
        var drag = 3 / life;
        return effect.Add(
            new ParticleSystem(sprite)
            {
                Burst = count,
                Life = (life * 0.7f, life),
                Size = (size * 0.7f, size * 1.2f),
                Speed = (reach * drag * 0.55f, reach * drag * 1.1f),
                Drag = drag,
                Growth = 0.45f,
                Aligned = true,
                Color = hue.Light,
                EndColor = hue.Main,
                FadeOut = 0.3f,
                Order = 2,
            }
        );
    }

    /// <summary>A cloud that billows out, cools and dwindles.</summary>
    public static ParticleSystem AddCloud(this Entity effect, Hue hue, int count, float size, float reach, float life)
    {
        var cloud = effect.AddSpray("effects/puff", hue, count, size * 0.6f, reach, life).Dwindling(0.6f);
        (cloud.Growth, cloud.Aligned, cloud.Spin, cloud.Gravity, cloud.Order) = (1.7f, false, (-70, 70), -1, 0);
        return cloud;
    }

    /// <summary>
    /// Makes the particles end by shrinking, over that last share of their life, instead of fading: a half-faded
    /// colour turns to mud over the grass.
    /// </summary>
    public static ParticleSystem Dwindling(this ParticleSystem particles, float share = 0.5f)
    {
        (particles.FadeIn, particles.FadeOut, particles.ShrinkOut) = (0, 0, share);
        return particles;
    }

    /// <summary>A steady stream that rises from a disc: flames, bubbles, motes.</summary>
    public static ParticleSystem AddRising(
        this Entity effect,
        string sprite,
        Hue hue,
        float rate,
        float size,
        float radius,
        float life = 0.5f
    ) =>
        effect.Add(
            new ParticleSystem(sprite)
            {
                Rate = rate,
                Life = (life * 0.7f, life),
                Size = (size * 0.7f, size * 1.2f),
                Radius = (radius * 0.2f, radius),
                Gravity = -4,
                Growth = 0.55f,
                Color = hue.Light,
                EndColor = hue.Dark,
                FadeIn = 0.1f,
                FadeOut = 0.35f,
                DrawLayer = DrawLayer.Shots,
            }
        );

    /// <summary>Puffs or motes left behind something that flies.</summary>
    public static ParticleSystem AddExhaust(this Entity shot, string sprite, Hue hue, float rate, float size)
    {
        var exhaust = shot.AddRising(sprite, hue, rate, size, radius: size / 4, life: 0.4f);
        (exhaust.Gravity, exhaust.EndColor, exhaust.Order) = (0, hue.Main, -1);
        return exhaust.Dwindling();
    }

    /// <summary>A ribbon left behind something that flies.</summary>
    public static TrailRenderer AddTrail(this Entity shot, Hue hue, float width, float seconds = 0.15f) =>
        shot.Add(
            new TrailRenderer
            {
                Width = width,
                Duration = seconds,
                Color = hue.Light.WithAlpha(0.9f),
                EndColor = hue.Main.WithAlpha(0.45f),
            }
        );

    /// <summary>An explosion that is light enough to be set off many times a second.</summary>
    public static void AddPop(this Entity effect, Hue hue, float radius, string debris = "effects/spark")
    {
        effect.AddCloud(hue with { Dark = hue.Main }, 5, 0.45f * radius, 0.65f * radius, 0.3f).Glow = 0.3f;
        effect.AddFlash("effects/wave", hue.Main, 2 * radius, 0.26f);
        effect.AddFlash("effects/burst", hue.Light, 1.2f * radius, 0.15f, swell: 2);
        effect.AddSpray(debris, hue, 6, 0.3f, 1.1f * radius, 0.4f);
    }
}
