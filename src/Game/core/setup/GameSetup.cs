namespace Swarmwake.Game.Core;

/// <summary>What the menus have chosen for the next run. It outlives scenes but is never saved.</summary>
public static class GameSetup
{
    public static int stageSelected;
    public static GameLevel gameLevel;
    public static GameMode gameMode;
    public static int levelBossFightboss;
    public static bool isBonusLevel;

    /// <summary>The power-up's extra damage in percent; 0 without one.</summary>
    public static float isPowerBooster;
    public static bool isDamageBooster;
    public static bool isHpBooster;
    public static bool isExpBooster;

    /// <summary>The kind last touched in the booster picker.</summary>
    public static TypeBooster TypeBooster;

    /// <summary>The hero lent for a try-hero run.</summary>
    public static HeroID heroTry;

    static GameSetup()
    {
        Reset();
        Statics.OnReset(Reset);
    }

    // The save adds the hero and the drone of the run, which fall back on the player's own choice, so that the
    // setup needs nothing of the save.

    /// <summary>Sets up a side mode's run, which must not inherit the boosters or the difficulty of the run before.</summary>
    public static void PrepareSideMode(GameMode mode, int stage = 1, GameLevel level = GameLevel.normal)
    {
        (gameMode, stageSelected, gameLevel) = (mode, stage, level);
        isBonusLevel = isDamageBooster = isHpBooster = isExpBooster = false;
        isPowerBooster = 0;
    }

    private static void Reset()
    {
        stageSelected = 5;
        gameLevel = GameLevel.normal;
        gameMode = GameMode.normal;
        levelBossFightboss = 1;
        isBonusLevel = isDamageBooster = isHpBooster = isExpBooster = false;
        isPowerBooster = 0;
        TypeBooster = TypeBooster.hpBooster;
        heroTry = HeroID.none;
    }
}
