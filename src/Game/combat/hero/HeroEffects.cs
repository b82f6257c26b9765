namespace Swarmwake.Game.Combat;

/// <summary>The marks and flourishes that every hero shares.</summary>
public static class HeroEffects
{
    public static readonly Template ReviveBlast = Wave("ReviveBlast", "#ffe58a", diameter: 20);
    public static readonly Template ShockWave = Wave("ShockWave", "#8ff0ff", diameter: 28);

    /// <summary>The ring underfoot, by which the player finds the hero in a crowd.</summary>
    public static Entity AddGroundRing(Entity hero) =>
        hero.AddChild("Ring", active: false)
            .At(0, -HeroBody.FeetDrop)
            .Add(new SpriteRenderer("run/world/hero_ring", DrawLayer.Pickups, order: -1))
            .Entity;

    /// <summary>
    /// A pale ring underfoot that is always on, on the hero's own layer behind the figure: in the thickest crowd it
    /// shows over the foes' feet and rings the hero.
    /// </summary>
    public static Entity AddHalo(Entity hero)
    {
        var halo = hero.AddChild("Halo").At(0, -HeroBody.FeetDrop);
        halo.SetScale(1.15f);
        halo.Add(new SpriteRenderer("run/world/hero_ring", DrawLayer.Focus, order: -2) { Alpha = 0.85f });
        return halo;
    }

    /// <summary>An arrowhead that circles the feet, flattened as the ground ring is. Gives the pivot to turn.</summary>
    public static Entity AddHeadingMarker(Entity hero)
    {
        var ground = hero.AddChild("Ground").At(0, -HeroBody.FeetDrop);
        ground.LocalScale = new Vector2(1, 0.6f);
        var pivot = ground.AddChild("Heading");
        pivot.LocalRotation = -90;
        pivot.AddChild("Arrow").At(0, 0.9f).Add(new SpriteRenderer("run/world/heading", DrawLayer.Pickups, order: 3));
        return pivot;
    }

    /// <summary>A shield around the hero, on the hero's own layer and behind the figure, which it must not wash out.</summary>
    public static Entity AddBubble(Entity hero, Color color)
    {
        var bubble = hero.AddChild("Bubble", active: false).At(0, 0.35f);
        bubble.Add(new SpriteRenderer("run/world/bubble", DrawLayer.Focus, order: -1) { Color = color });
        bubble.Add(new Sway(0.8f) { Grow = 0.04f });
        return bubble;
    }

    public static Entity AddHealSparkle(Entity hero) =>
        hero.AddChild("Heal", active: false)
            .Add(
                new ParticleSystem("run/world/heal_cross")
                {
                    Burst = 8,
                    Duration = 0,
                    Life = (0.5f, 0.9f),
                    Speed = (1, 2.2f),
                    Size = (0.25f, 0.42f),
                    Direction = 90,
                    Area = new Vector2(1.4f, 1),
                    Local = true,
                    SwitchOffWhenDone = true,
                }
            )
            .Entity;

    private static Template Wave(string name, string color, float diameter) =>
        new(
            name,
            wave =>
            {
                const float Seconds = 0.7f;
                wave.Add(new BloomScreen { time = Seconds });
                wave.Add(
                    new ParticleSystem("run/world/wave")
                    {
                        Burst = 1,
                        Duration = 0,
                        Life = Seconds,
                        Size = 1,
                        Growth = diameter,
                        Color = Color.Hex(color),
                        Glow = 0.5f,
                        SwitchOffWhenDone = true,
                    }
                );
                wave.AddChild("Stars")
                    .Add(
                        new ParticleSystem("effects/star")
                        {
                            Burst = 32,
                            Duration = 0,
                            Life = (0.4f, Seconds),
                            Speed = (8, diameter),
                            Size = (0.3f, 0.7f),
                            Drag = 2,
                            Spin = (-360, 360),
                            Color = Color.Hex(color),
                        }
                    );
            }
        );
}
