/*
 * Shows the side of the controls, vibration and voice as toggles and writes each change straight
 * to GameDatas. AddTo builds the rows and hands the toggles to the component, and OnStart then
 * loads the stored values and connects the handlers. The stored values are not read again after
 * that.
 */
namespace Swarmwake.Game.Run;

/// <summary>The settings on the pause screen. Each is saved as it changes.</summary>
public sealed class InGameSettings : Component
{
    public required Toggle left;
    public required Toggle right;
    public required Toggle vibration;
    public required Toggle voice;

    public static InGameSettings AddTo(INode parent)
    {
        // Three rows of 134 and two gaps of 14 make the height of 430.
        var rows = parent.AddBox("Settings", 900, 430).Column(14);
        var sides = new ToggleGroup();
        var sideRow = AddRow(rows, "pause_side");
        return rows.Add(
            new InGameSettings
            {
                left = sideRow.AddTab("Left", "pause_left", sides, width: 230, height: 90).Pin(Anchor.Right, 270, 4),
                right = sideRow.AddTab("Right", "pause_right", sides, width: 230, height: 90).Pin(Anchor.Right, 28, 4),
                vibration = AddRow(rows, "pause_vibration").AddSwitch("Vibration").Pin(Anchor.Right, 32, 4),
                voice = AddRow(rows, "pause_voice").AddSwitch("Voice").Pin(Anchor.Right, 32, 4),
            }
        );
    }

    public void OnValueLeftChanged(bool on)
    {
        // Only the tab that goes on stores the side. The other tab's change to off is ignored, so
        // the order in which the two report does not matter.
        if (on)
            GameDatas.uiGamePlayAnchorLeft = true;
    }

    public void OnValueRightChanged(bool on)
    {
        if (on)
            GameDatas.uiGamePlayAnchorLeft = false;
    }

    public void OnValueVibrationChanged(bool on) => GameDatas.IsVibration = on;

    public void OnValueVoiceChanged(bool on) => GameDatas.IsVoice = on;

    protected override void OnStart()
    {
        Bind(left, GameDatas.uiGamePlayAnchorLeft, OnValueLeftChanged);
        Bind(right, !GameDatas.uiGamePlayAnchorLeft, OnValueRightChanged);
        Bind(vibration, GameDatas.IsVibration, OnValueVibrationChanged);
        Bind(voice, GameDatas.IsVoice, OnValueVoiceChanged);
    }

    private static void Bind(Toggle toggle, bool stored, Action<bool> store)
    {
        // Set before the handler is attached, so that loading a value does not store it again
        // through its own handler.
        toggle.IsOn = stored;
        toggle.Changed += store;
    }

    private static Image AddRow(Entity rows, string titleKey)
    {
        var row = rows.AddCard(900, 134);
        // The side row holds two tabs, the left one starting at 900 - 270 - 230 = 400, so its
        // title must end before that: 40 + 340 = 380.
        row.AddLabel(titleKey, 42, titleKey == "pause_side" ? 340 : 600).Ink().Left().Pin(Anchor.Left, 40, 4);
        return row;
    }
}
