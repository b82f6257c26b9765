/*
 * Assembles the run's HUD under one screen entity and returns the parts that other code has to
 * reach afterwards. AddTo is the only entry: it builds the stick, counters, experience bar, skill
 * buttons, side column, boss panel and developer tools in turn. The counters and the bar are wired
 * to components that listen to the run data, so nothing here updates them later. The skill buttons
 * are made before the column because the column has to be told which outside buttons move with it.
 */
namespace Swarmwake.Game.Run;

/// <summary>What lies over the field during play: the counters along the top, the stick and the buttons.</summary>
public sealed record Hud(ExpCatcher Exp, SkillLoader HeroSkill, SkillLoader DroneSkill, Entity DroneHint)
{
    private const float DroneButtonSize = 160;

    public static Hud AddTo(Entity screen)
    {
        Joystick.Build(screen.AddChild("Joystick"));
        AddCounters(screen);
        var exp = AddExpBar(screen);
        // The drone hint takes the same size and place as the drone button, so a change to one
        // position must be made to both.
        var hud = new Hud(
            exp,
            screen.AddSkillButton("HeroSkill", "run/hud/skill_frame", 220, Key.Space).At(390, -760),
            screen.AddSkillButton("DroneSkill", "run/hud/drone_frame", DroneButtonSize, Key.E).At(420, -540),
            SkillDroneHint.AddTo(screen, DroneButtonSize).At(420, -540)
        );
        var column = AddColumn(screen);
        // UISide flips the sign of each companion's x when the player changes sides, so 390
        // becomes -390 on the left. A button outside the column that is missing from this list
        // would stay where it was.
        column.companions = [hud.HeroSkill.Entity, hud.DroneSkill.Entity, hud.DroneHint];
        BossPanel.AddTo(screen);
        AddDeveloperButtons(screen);
        GamePlay_StatusCheat.AddTo(screen);
        return hud;
    }

    private static void AddCounters(Entity screen)
    {
        // PauseWhenAway clicks the Button on its own entity, so it has to sit on this one. Loss of
        // focus then takes the same path as a press.
        screen
            .AddIconButton("Pause", "ui/icons/pause", Tone.Slate, Pause, 116)
            .Pin(Anchor.TopLeft, 28, 30)
            .OnKey(Key.Escape)
            .With(new PauseWhenAway());
        var clock = screen.AddText("", 76, 440).Named("Clock").Pin(Anchor.Top, 0, 40);
        clock.With(new TimeGameCatcher(clock));
        var gold = screen.AddCounter("ui/icons/gold", 236).Pin(Anchor.TopRight, 28, 26);
        gold.With(new GoldCatcher(gold.Caption()));
        var kills = screen.AddCounter("ui/icons/skull", 236).Pin(Anchor.TopRight, 28, 102);
        kills.With(new CountEnemiesCatcher(kills.Caption()));

        // The controller is looked up at the press, not while the HUD is being built.
        static void Pause() => GamePlay_Controller.Instance.OpenBoard(nameof(BoardSummaryTalent));
    }

    private static ExpCatcher AddExpBar(Entity screen)
    {
        var bar = screen.AddBar(Tone.Cyan, 1024, 58, out var fill).Named("Experience").Pin(Anchor.Top, 0, 184);
        // Fades from 0.22 to clear. ExpCatcher switches the entity on at each gain of experience,
        // which is what shows it again.
        var glint = bar.AddPill(1024, 58)
            .Tinted(Color.White)
            .PlaysOnce(new Clip("Glint", 0.25f).Key(Clip.Root, Channel.Alpha, 0.22f, 0));
        var caption = bar.AddBox("Level").Fill().Row(4);
        caption.AddLabel("level_short", 40);
        return bar.Entity.Add(
            new ExpCatcher
            {
                expBar = fill,
                highlightObj = glint,
                levelText = caption.AddText("", 40),
            }
        );
    }

    /// <summary>
    /// Stacks the two switches above the three video buttons. UISide is returned so that the caller
    /// can hand it the companions, which lie outside this column.
    /// </summary>
    private static UISide AddColumn(Entity screen)
    {
        var column = screen.AddBox("Column", 116).Column(14).FitHeight();
        var auto = AddSwitch<ButtonAuto>(column, "run/hud/auto_off", "run/hud/auto_on");
        auto.AsButton("Auto", auto.Change);
        var speed = AddSwitch<ButtonSpeed>(column, "run/hud/speed_off", "run/hud/speed_on");
        speed.AsButton("Speed", speed.ChangeSpeed);
        PowerUpItemAds.AddTo(column, TypePowerUpItem.magnetAds, "pickups/magnet");
        PowerUpItemAds.AddTo(column, TypePowerUpItem.bombAds, "pickups/bomb");
        PowerUpItemAds.AddTo(column, TypePowerUpItem.healAds, "pickups/potion");
        column.Add<ColumnGivesWay>();
        return column.Add<UISide>();
    }

    /// <summary>
    /// The off picture comes first in the list and is also the one shown at the start. The new
    /// component is returned so that the caller can bind the click to its own method.
    /// </summary>
    private static T AddSwitch<T>(Entity column, Sprite off, Sprite on)
        where T : Component, new() => column.AddImage(off).With(new ImageUI { sprs = [off, on] }).Entity.Add<T>();

    private static void AddDeveloperButtons(Entity screen)
    {
        var row = screen.AddBox("Developer", 340, 100).Pin(Anchor.TopLeft, 28, 264).Row(12).With(new ButtonTest());
        row.AddIconButton("Undead", "ui/icons/shield", Tone.Grey, () => GamePlay_Controller.Instance.Undead(), 100);
        row.AddIconButton("Faster", "ui/icons/play", Tone.Grey, () => GamePlay_Controller.Instance.SpeedUpX2(), 100);
        row.AddIconButton(
            "Fastest",
            "ui/icons/lightning",
            Tone.Grey,
            () => GamePlay_Controller.Instance.SpeedUpX3(),
            100
        );
    }
}
