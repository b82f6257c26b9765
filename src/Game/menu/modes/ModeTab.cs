namespace Swarmwake.Game.Menu;

/// <summary>A tab that shows off a group of side modes and, once a stage is reached, opens their board.</summary>
public abstract class ModeTab(string board, string lockedKey) : Component, IMenuItem
{
    public int stageRequire;

    public static void OpenTournament() => GameNotice.PushNoticeCommingSoon();

    public void OpenEventBoard() => StageGate.OpenFrom(stageRequire, board, lockedKey);

    /// <summary>Builds the page and gives the ground that its figures stand on. The tab opens with the first of its modes.</summary>
    protected Entity AddTo(
        Entity page,
        string titleKey,
        Tone tone,
        Color light,
        params (GameMode Mode, string Icon)[] modes
    )
    {
        stageRequire = modes.Min(entry => MenuTuning.Current.stageRequire[entry.Mode]);
        page.With(this).Clipping().AddRays(light, 1400).At(0, 300);
        page.AddImage("menu/map/dais").At(0, 90);
        var stage = page.AddBox("Stage").At(0, 110);
        page.AddRibbon(titleKey, 680, tone).Pin(Anchor.Top, 0, 36);

        var row = page.AddBox("Modes", 960, 300).Row(20).At(0, -240);
        foreach (var (mode, icon) in modes)
        {
            var width = 980f / modes.Length - 20;
            var card = row.AddCard(width, 300);
            card.AddTile(tone, 160, icon).Pin(Anchor.Top, 0, 28);
            card.AddLabel($"mode_name_{mode}", 36, width - 40, 80).Ink().Pin(Anchor.Bottom, 0, 24);
            card.AsButton($"Show{mode}", OpenEventBoard);
        }

        var isOpen = GameDatas.StageCurrent >= stageRequire;
        var enter = isOpen
            ? page.AddButton("Enter", "mode_enter", Tone.Green, OpenEventBoard, 620, 150).With(new Shiny())
            : page.AddButton("Enter", null, "ui/icons/lock", Tone.Grey, OpenEventBoard, 620, 150);
        if (!isOpen)
            enter.Caption().Localize("mode_opens_at", stageRequire).FontSize = 44;
        enter.At(0, -500);
        page.AddButton("Tournament", "mode_tournament", "ui/icons/crown", Tone.Slate, OpenTournament, 440, 100)
            .At(0, -655);
        return stage;
    }
}
