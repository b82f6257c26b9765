namespace Swarmwake.Game.Run;

/// <summary>What the run shows across the screen for a moment: hurt, flash, the boss's warning and the stage clear.</summary>
public static class Banners
{
    private const float WarningSeconds = 2.6f;

    /// <summary>Hides an element, and makes it play a clip and hide again whenever it is switched on.</summary>
    public static Entity PlaysOnce(this INode element, Clip clip)
    {
        var entity = element.Entity.Hidden();
        entity.Add(new Animator(clip)).Completed += _ => entity.SetActive(false);
        return entity;
    }

    public static Entity AddHurtRim(Entity screen) =>
        AddRim(screen)
            .PlaysOnce(new Clip("Hurt", 0.45f).Key(Clip.Root, Channel.Alpha, (0, 0.3f), (0.06f, 0.7f), (0.45f, 0)));

    public static void AddFlash(Entity screen) => screen.AddColor(Color.Clear).Named("Flash").With(new LightScreen());

    public static Entity AddBossWarning(Entity screen)
    {
        // It runs out in game time, so that a pause also holds the boss phase that waits for it.
        var warning = screen.AddBox("BossWarning").Hidden().Fill().With(new Lifetime(WarningSeconds));
        AddRim(warning)
            .With(new Animator(new Clip("Pulse", 0.65f) { Loops = true }.Key(Clip.Root, Channel.Alpha, 0.2f, 1, 0.2f)));
        // The tape and the tilt reach this far from the band's middle, and the skull higher still.
        const float Reach = 115 + 20 + (Screen.Width + 200) / 2 * 0.07f;
        const float SkullHeight = 165;
        var band = warning
            .AddBox("Band", Screen.Width + 200, 230)
            .At(0, 430)
            .Turned(4)
            .With(new PopIn(0, 1.5f))
            .With(
                new ClearOfHero
                {
                    home = 430,
                    above = SkullHeight + 100,
                    below = Reach,
                }
            );
        band.AddColor(Color.Hex("#b02a48e6"));
        foreach (var side in new[] { 1, -1 })
        {
            var tape = band.AddImage("run/hud/hazard", Screen.Width + 200, 40).At(0, side * 115);
            tape.With(new UpdateUV { offset = new Vector2(side * 1.5f, 0) }).Tiled = true;
        }
        band.AddImage("run/hud/boss_skull").At(0, SkullHeight).Scaled(1.2f).With(new Sway(0.65f) { Grow = 0.06f });
        band.AddLabel("boss_warning", 104, 1000).At(0, -4);
        return warning;
    }

    public static Entity AddStageClear(Entity screen)
    {
        var banner = screen.AddBox("StageClear").Hidden().At(0, 480).With(new PopIn(0, 0.3f));
        banner.AddRays(Palette.Yellow, 1000);
        banner.AddIcon("ui/icons/crown", 150).At(0, 120);
        banner.AddRibbon("stage_clear", 700).With(new Sway(1.6f) { Grow = 0.03f });
        return banner;
    }

    public static Entity AddDarkIntro(Entity screen)
    {
        var page = screen.AddPage("DarkIntro");
        Briefing.AddTo(page, "dark_intro_title", "pickups/lantern", Tone.Purple, Begin).Localize("dark_intro");
        return page;

        static void Begin() => GamePlay_SpawnEnemies.Instance.SetToastFail();
    }

    private static RimImage AddRim(Entity parent) =>
        parent.AddBox("Rim").Add(new RimImage { Sprite = "run/hud/vignette" }).Fill().Tinted(Color.Hex("#ff2438"));
}
