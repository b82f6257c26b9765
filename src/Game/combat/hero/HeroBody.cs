namespace Swarmwake.Game.Combat;

/// <summary>Everything that all heroes in play carry. A hero's template adds its main skill and its own attacks.</summary>
public static class HeroBody
{
    public const float Radius = 0.42f;

    /// <summary>How far the feet stand below the entity, which is the middle of the body.</summary>
    public const float FeetDrop = 0.5f;

    private const float Mass = 30;

    /// <summary>Where the hero's bar stands among the things drawn on the hero's own layer; the marker is above it.</summary>
    public const int BarOrder = 20;

    /// <param name="intake">For a hero with rules of its own about being hit.</param>
    /// <returns>The hero's figure.</returns>
    public static Rig Build(Entity hero, string figure, Hero_TakeDamage? intake = null)
    {
        hero.Layer = Layers.Player;
        hero.Add(new CircleCollider { Radius = Radius });
        hero.Add(new Body { Mass = Mass });
        hero.Add<ObjectInit>();
        hero.Add<Knot_Head>();
        // Walking into a crate or a spin box opens it, whatever the hero's weapons aim at.
        hero.Add(new Hero_AttackCollision { layerTarget = Layers.Breakable, damage = 1 });
        AddHealth(hero, intake ?? new Hero_TakeDamage());
        AddFate(hero, figure);
        AddLight(hero);

        var rig = AddHeroFigure(hero, figure, AddMotor(hero).tankObj);
        rig.Entity.Add<HeroAnimate>();
        HeroHealthBar.Add(hero, -FeetDrop - 0.42f).WithPowerLabel().Trailing();
        HeroEffects.AddHalo(hero);
        hero.Add<HeroSpotlight>();
        hero.Add(new HeroHitFlash { rig = rig });
        AddBeacon(hero, rig);
        TalentMount.MountAll(hero);
        return rig;
    }

    /// <summary>An upright figure that looks the way the pivot points.</summary>
    public static Rig AddFigure(Entity owner, string figure, Entity pivot)
    {
        var look = owner.AddChild("Figure");
        look.Add(new SideView(pivot));
        return look.Add(
            new Rig(figure) { Offset = new Vector2(0, -FeetDrop * Screen.PixelsPerUnit), SortOffset = -FeetDrop }
        );
    }

    /// <summary>The hero's figure, and its wreck: on the hero's own layer, above every foe, tree, effect and label.</summary>
    private static Rig AddHeroFigure(Entity owner, string figure, Entity pivot)
    {
        var rig = AddFigure(owner, figure, pivot);
        rig.DrawLayer = DrawLayer.Focus;
        return rig;
    }

    /// <summary>The fallen hero: its figure and its marker, still above everything, so that the player sees it fall.</summary>
    private static void AddWreck(Entity wreck, string figure)
    {
        var rig = AddHeroFigure(wreck, figure, wreck);
        // The wreck lies the way the hero faced; its marker stands up over it all the same.
        AddBeacon(wreck.AddChild("Upright").With(new Upright()), rig);
    }

    private static void AddHealth(Entity hero, Hero_TakeDamage intake)
    {
        hero.Add(new Hero_TeamAbility { highlightObj = HeroEffects.AddGroundRing(hero) });
        hero.Add<Hero_Data>();
        hero.Add(new Base_Shield { shieldObj = HeroEffects.AddBubble(hero, Color.Hex("#ffe14d")) });
        hero.Add(new Hero_Immune { shieldObj = HeroEffects.AddBubble(hero, Color.Hex("#8ff0ff")) });
        hero.Add(intake);
        hero.Add<Hero_Hitted>();
        hero.Add(new Hero_Heal { healObj = HeroEffects.AddHealSparkle(hero) });
        hero.Add<Hero_TalentHealCatcher>();
    }

    private static void AddFate(Entity hero, string figure)
    {
        hero.Add(new Hero_Destroyed { destroyedSource = new($"Wreck of {figure}", w => AddWreck(w, figure)) });
        hero.Add(
            new Hero_Reborn
            {
                rebornForceObj = hero.AddChild(HeroEffects.ReviveBlast, active: false),
                layerTarget = Masks.Enemies | Layers.BulletEnemy,
            }
        );
        hero.Add(new Hero_ShockWave { layerTarget = Masks.Enemies, sockWaveSource = HeroEffects.ShockWave });
    }

    /// <summary>Floats above everything, so that the player finds the hero at once when a crowd covers it.</summary>
    private static void AddBeacon(Entity hero, Rig rig)
    {
        const float Gap = 0.12f;
        const int OverHealthBars = BarOrder + 10;
        var beacon = hero.AddChild("Beacon").At(0, rig.Figure.Bounds.Max.Y / Screen.PixelsPerUnit - FeetDrop + Gap);
        beacon.Add(new SpriteRenderer("run/hud/beacon", DrawLayer.Focus, OverHealthBars));
        beacon.Add(new Sway(0.9f) { Move = new Vector2(0, 0.06f) });
    }

    private static void AddLight(Entity hero)
    {
        const float ArrowOrbit = 1.7f;
        var guide = hero.AddChild("LanternGuide", active: false);
        guide.AddChild("Arrow").At(0, ArrowOrbit).Add(new SpriteRenderer("enemies/attacks/guide", DrawLayer.Focus));
        hero.Add(new HeroLightController { light2D = hero.Add<Light>(), direction = guide });
    }

    private static Hero_Motor AddMotor(Entity hero)
    {
        var facing = hero.AddChild("Facing");
        facing.LocalRotation = -90;
        return hero.Add(
            new Hero_Motor
            {
                tankObj = facing,
                directionObj = HeroEffects.AddHeadingMarker(hero),
                speed = RunTuning.Current.heroSpeed,
                speedRotate = RunTuning.Current.heroTurnRate,
            }
        );
    }
}
