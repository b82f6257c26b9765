/*
 * Runs a battle through simulated pointer input until a result board opens or the game time runs
 * out. Each round of Play either answers what has paused the run or fights, then steps the game a
 * few frames. Fighting refreshes the shared Eyes first, because both the skill checks and Steering
 * read what it last saw. There is a single pointer, held down as the stick while walking, so it
 * has to be released before it can tap anything.
 */
namespace Swarmwake.Harness;

/// <summary>Plays the run in the current scene with nothing but the pointer. It watches no video and spends no gems.</summary>
public sealed class Pilot
{
    /// <summary>Fifteen decisions a second, about what a thumb manages.</summary>
    private const int FramesPerDecision = 4;
    private const float StickReach = 150;
    private const float SkillRange = 3.5f;

    private static readonly Vector2 Grip = new(-100, -400);

    /// <summary>What gets a player past whatever has paused the run, most wanted first.</summary>
    private static readonly string[] WaysOn = ["Free", "GiveUp", "Skip", "Continue", "Close", "HeroSkill"];

    /// <summary>
    /// Appeal gives a talent missing from this list 4 points. With no hero attached, a new weapon
    /// (4) therefore beats a passive at level 3 (3), but loses to one at level 5 (5).
    /// </summary>
    private static readonly TalentID[] Passives =
    [
        TalentID.magnet,
        TalentID.energyDrink,
        TalentID.surfBoard,
        TalentID.bracer,
        TalentID.percentageCrit,
        TalentID.boosterExps,
        TalentID.holoGram,
    ];

    private static readonly string[] ResultBoards =
    [
        nameof(BoardVictory),
        nameof(BoardDefeat),
        nameof(BoardSummaryArena),
        nameof(BoardSummaryEndless),
    ];

    private readonly Eyes eyes = new();
    private readonly Steering steering;
    private readonly TestGame game;

    /// <summary>
    /// Steering gets this same Eyes object, so each Look in Fight is what Choose works from.
    /// </summary>
    public Pilot(TestGame game) => (this.game, steering) = (game, new Steering(eyes));

    /// <summary>Only touches the stick when the tutorial insists, and casts no skill.</summary>
    public bool StandsStill { get; init; }

    /// <summary>Called before each decision.</summary>
    public Action? Watcher { get; init; }

    private static Entity Hero => GamePlay_LoadCharacter.Instance.hero;

    /// <summary>Plays until a result board shows, or for so many seconds of game time.</summary>
    public Outcome Play(float seconds)
    {
        // Counted in frames because game time stands still during a pause, so the time limit alone
        // would never end a run that hangs there. Each fighting round restarts the count.
        const int MostPausedFrames = 120 * Time.FramesPerSecond;
        var (end, lastPlayed) = (Time.Now + seconds, Time.Frame);
        while (!ResultBoards.Any(Board_UIs.Instance.IsBoardOpening))
        {
            if (Time.Now >= end)
                return Outcome.timeout;
            if (Time.Frame - lastPlayed > MostPausedFrames)
                throw new TimeoutException(
                    $"The run is stuck at {Time.Now:0} s, showing: {string.Join(" | ", UiProbe.Texts())}"
                );

            Watcher?.Invoke();
            // The toast panel has to be answered even when the clock is running.
            if (Time.Scale == 0 || GamePlay_SpawnEnemies.Instance.panelToastt.IsActive)
                Answer();
            else
            {
                lastPlayed = Time.Frame;
                Fight();
            }
            game.Step(FramesPerDecision);
        }
        // Keeps the stick from being held down into the result board.
        LetGo();
        // The arena and endless summaries count as a defeat too; only BoardVictory is a win.
        return Board_UIs.Instance.IsBoardOpening(nameof(BoardVictory)) ? Outcome.victory : Outcome.defeat;
    }

    private void Fight()
    {
        if (StandsStill)
        {
            LetGo();
            return;
        }
        eyes.Look(Hero.Position);
        var characters = GamePlay_LoadCharacter.Instance;
        UseIfWorthIt(characters.heroSkillLoader);
        UseIfWorthIt(characters.droneSkillLoader);
        Push(steering.Choose(Hero.Position, Hero.Require<Hero_Motor>().Speed));
    }

    private void UseIfWorthIt(SkillLoader skill)
    {
        if (!skill.IsLive || skill.Quantity == 0 || !skill.condition())
            return;
        // Distance is measured to the foe's edge: one 4 away with a radius of 0.6 is 3.4 off and
        // counts. Three enemies or one boss justify the skill; shots and ground hazards do not.
        var near = eyes.Threats.FindAll(foe => foe.Position.DistanceTo(Hero.Position) - foe.Radius < SkillRange);
        var isWorthIt = near.Count(foe => foe.Kind == Harm.Enemy) >= 3 || near.Exists(foe => foe.Kind == Harm.Boss);
        if (isWorthIt && UiProbe.PointOn(skill.Entity.RequireInChildren<Button>()) is { } point)
            Tap(point);
    }

    private void Answer()
    {
        // The talk is answered by walking: the stick is pushed up for 0.3 seconds, then released
        // below.
        if (Board_UIs.Instance.IsBoardOpening("BoardHeroTalking"))
        {
            Push(Planar.Up);
            game.Advance(0.3f);
        }
        LetGo();
        // Once the run has ended nothing more is tapped, and Play goes on stepping until the
        // result board opens.
        if (GamePlay_Controller.Instance.endGame)
            return;
        if (Popup_UIs.IsPopupOpening("DescriptionExp"))
            Tap(new Vector2(0, -900));
        else if ((BestCard() ?? WaysOn.Select(UiProbe.FindClickable).OfType<Button>().FirstOrDefault()) is { } button)
            Tap(UiProbe.PointOn(button)!.Value);
        game.Advance(0.2f);
    }

    /// <summary>
    /// Goes down the cards by appeal and takes the first that is live and can be reached. Null when
    /// there is none, which sends Answer on to WaysOn.
    /// </summary>
    private static Button? BestCard() =>
        Board_UIs
            .Instance.GetBoard(nameof(BoardSelectTalent))
            .GetAllInChildren<TalentElement>()
            .OrderByDescending(card => Appeal(card.talentID))
            .Select(card => card.ButtonSelect.Require<Button>())
            .FirstOrDefault(button => button.IsLive && UiProbe.PointOn(button) is not null);

    /// <summary>Weapons before passives, the hero's own before others, and what is already levelled before what is new.</summary>
    private static int Appeal(TalentID talent) =>
        (Passives.Contains(talent) ? 0 : 4)
        + (ResourcesData.GetTalentDatabase(talent)?.heroID == HeroID.none ? 0 : 2)
        + GamePlay_Data.GetLevelTalent(talent);

    /// <summary>
    /// Presses only when the pointer is up, so later calls bend the same hold instead of starting a
    /// new one. It steps no frame itself.
    /// </summary>
    private static void Push(Vector2 direction)
    {
        if (!Input.PointerIsDown)
            Input.ReportPress(Grip);
        Input.ReportMove(Grip + direction * StickReach);
    }

    private void LetGo()
    {
        // Releases where the pointer already is, then runs a frame so that the release is handled
        // before any new press.
        Input.ReportRelease(Input.PointerPosition);
        game.Step();
    }

    private void Tap(Vector2 point)
    {
        LetGo();
        game.Tap(point);
    }
}

public enum Outcome
{
    victory,
    defeat,
    timeout,
}
