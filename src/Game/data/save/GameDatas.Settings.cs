/*
 * Keeps options and one-time marks as single save entries, each read with its own starting value.
 * Graphic and uiGamePlayAnchorLeft are written through Store with an event, so that listeners can
 * react at once; the others go straight to SavePrefs, and code that depends on them must read them
 * again.
 */
namespace Swarmwake.Game.Data;

// The player's settings, and things that happen only once.
public static partial class GameDatas
{
    public static int Graphic
    {
        // Without an entry the setting is 3; the setter checks no range.
        get => SavePrefs.GetInt("Graphic", 3);
        set => Store("Graphic", value, EventID.GraphicChanged, value);
    }

    /// <summary>The run's buttons sit on the left.</summary>
    public static bool uiGamePlayAnchorLeft
    {
        get => SavePrefs.GetFlag("UiGamePlayAnchorLeft");
        set => Store("UiGamePlayAnchorLeft", value, EventID.UIGamePlayAnchorChanged);
    }

    public static bool IsVibration
    {
        // On until the player turns it off, as is IsVoice.
        get => SavePrefs.GetFlag("IsVibration", true);
        set => SavePrefs.SetFlag("IsVibration", value);
    }

    public static bool IsVoice
    {
        get => SavePrefs.GetFlag("IsVoice", true);
        set => SavePrefs.SetFlag("IsVoice", value);
    }

    /// <summary>1 once the first launch has been reported.</summary>
    public static int FirstOpen
    {
        get => SavePrefs.GetInt("FirstOpen");
        set => SavePrefs.SetInt("FirstOpen", value);
    }

    public static bool isPrivacyPolicy
    {
        get => SavePrefs.GetFlag("isPrivacyPolicy");
        set => SavePrefs.SetFlag("isPrivacyPolicy", value);
    }

    /// <summary>Revives taken over all runs.</summary>
    public static int CountReborn
    {
        get => SavePrefs.GetInt("CountReborn");
        set => SavePrefs.SetInt("CountReborn", value);
    }

    public static bool IsClearTutorial(TutorialID tutorialID) => SavePrefs.GetFlag($"ClearTutorial{tutorialID}");

    /// <summary>
    /// One way: a cleared tutorial can't be reopened from here. The key holds the member's name, so
    /// renaming it would make the tutorial count as not cleared.
    /// </summary>
    public static void ClearTutorial(TutorialID tutorialID) => SavePrefs.SetFlag($"ClearTutorial{tutorialID}", true);
}
