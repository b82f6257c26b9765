namespace Swarmwake.Game.Data;

/// <summary>
/// Everything that one kind of run does differently from the others: where its waves and map come from, how its
/// enemies grow, what it pays, what happens when it ends and where the menu takes the player back to. Each mode
/// declares one as a static readonly field in its own folder; the code asks <see cref="Current"/> instead of naming
/// modes. The defaults are those of a run with nothing special about it.
/// </summary>
public abstract class ModeDefinition
{
    private static IReadOnlyList<ModeDefinition>? indexed;
    private static Dictionary<GameMode, ModeDefinition> byMode = [];

    /// <summary>The mode this defines; every mode but <see cref="GameMode.none"/> has exactly one.</summary>
    public abstract GameMode Mode { get; }

    /// <summary>The definition of the run that the menus have set up.</summary>
    public static ModeDefinition Current => Of(GameSetup.gameMode);

    /// <summary>Between runs the mode may be none, which does nothing special: it gets the defaults.</summary>
    private static ModeDefinition NoMode => field ??= new NoRun();

    // The waves of the run and the ground it is fought on.

    /// <summary>The waves, enemies and bosses that the run is made of.</summary>
    public virtual DataSpawnEnemies Waves(int stage) => ResourcesData.GetDataSpawnEnemies(stage);

    public virtual MapDatabase? Map(int stage) => ResourcesData.GetMapDatabase(stage);

    /// <summary>How the first wave is brought on.</summary>
    public virtual WaveOpening Opening => WaveOpening.waves;

    /// <summary>A run that starts over from the first wave once the last boss is down, rather than ending.</summary>
    public virtual bool LoopsWaves => false;

    // How hard it is.

    /// <summary>The rule that makes the enemies tougher as the run goes on.</summary>
    public virtual EnemyGrowth Growth => EnemyGrowth.none;

    /// <summary>The health factor of the first wave, under <see cref="EnemyGrowth.waves"/>.</summary>
    public virtual float GrowthBase => 1;

    /// <summary>
    /// The stage that the menu launches the mode's runs on, where it always launches them on one; else a stage that
    /// shows what the mode adds, for the tools that play a short run of every mode.
    /// </summary>
    public virtual int LaunchStage => 1;

    /// <summary>The story's stages: gentler first stages, gated talents, tutorials, stars and the next stage.</summary>
    public virtual bool IsCampaign => false;

    /// <summary>Whether the harder levels add their poison fields and exploding enemies.</summary>
    public virtual bool HasLevelRules => false;

    /// <summary>A run in the dark, where the hero sees and strikes only as far as its light.</summary>
    public virtual bool IsDark => false;

    /// <summary>The hero is lent for one try: it is not reborn, and its own talents come up more often.</summary>
    public virtual bool LendsHero => false;

    /// <summary>The clock shows the time left until the last wave rather than the time played.</summary>
    public virtual bool CountsDown => false;

    /// <summary>
    /// A run that is won by lasting: it goes on until the hero falls, and what counts is how long it stood. The clock's
    /// goal line then says so instead of naming a boss to beat.
    /// </summary>
    public virtual bool EndsWhenHeroFalls => false;

    /// <summary>Gold picked up is divided by this, for the modes without an end.</summary>
    public virtual int GoldDivisor => 1;

    /// <summary>The stars held for a stage, in the modes whose stages give stars.</summary>
    public virtual int? StarsHeld(int stage) => null;

    // The end of the run.

    /// <summary>What the run was, as the result boards head it.</summary>
    public virtual string Heading => "";

    /// <summary>Reports a moment of the run, such as a defeat or a rebirth, to the mode's own analytics.</summary>
    /// <param name="dark">The moment's name where the mode names it differently.</param>
    public virtual void LogMoment(string moment, string? dark) { }

    /// <summary>When the plays of the day come back and how, for a mode whose entry refills them at midnight.</summary>
    public virtual DailyAllowance? Daily => null;

    /// <summary>The day's plays left at this difficulty and how to use one up; none for a mode without limit.</summary>
    public virtual (int? Left, Action? Lower) Plays(GameLevel level) => default;

    /// <summary>The keys that the mode keeps in the saved game, its plays of the day among them. A backup carries them.</summary>
    public virtual IEnumerable<SavedValue> Saved => [];

    /// <summary>Whether the same run may be played again without a play of the day.</summary>
    public virtual bool RelaunchIsFree => false;

    /// <summary>Pays for playing the same run again, in a mode that is paid for up front.</summary>
    public virtual void OnRelaunch() { }

    /// <summary>Adds the boards that only this mode's runs show, such as its own result board.</summary>
    public virtual void AddRunBoards(Entity boards) { }

    /// <summary>
    /// Writes the run's result into the saved game and opens the board that shows it. Each mode hands it to an end
    /// handler of its own, named for the mode (<c>NormalUpdate</c>, <c>ArenaUpdate</c>, …).
    /// </summary>
    public virtual void End(bool victory) { }

    // Back in the menu.

    /// <summary>
    /// Takes the player back to where the mode was launched, as the menu starts after the run. Each side mode hands it
    /// to a check of its own, named for the mode (<c>PopArena</c>, <c>PopGoldMode</c>, …).
    /// </summary>
    public virtual void ReturnToMenu() { }

    /// <summary>Whether that happens after the upgrade reminder has been offered, so that it is seen first.</summary>
    public virtual bool ReturnsAfterReminder => false;

    /// <summary>The definition of a mode.</summary>
    public static ModeDefinition Of(GameMode mode)
    {
        var all = Registry<ModeDefinition>.All;
        if (!ReferenceEquals(all, indexed))
            (byMode, indexed) = (all.ToDictionary(definition => definition.Mode), all);
        return byMode.GetValueOrDefault(mode) ?? NoMode;
    }

    private sealed class NoRun : ModeDefinition
    {
        public override GameMode Mode => GameMode.none;
    }
}
