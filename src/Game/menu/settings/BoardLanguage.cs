namespace Swarmwake.Game.Menu;

/// <summary>One button for each language of the text tables.</summary>
public sealed class BoardLanguage : Component, IBoard
{
    public static void AddTo(MenuLayout menu)
    {
        var page = menu.Boards.AddPage(nameof(BoardLanguage)).With(new BoardLanguage());
        var frame = page.AddFrame("settings_language", 0, page.CloseBoard, 860).Column(26).Padded(0, 70).FitHeight();
        frame.AddBox("Gap", 0, 20);
        frame.AddIcon("ui/icons/globe", 190).With(new Sway(4) { Turn = 8 });
        foreach (var language in LanguageManager.LanguageAssets.DictionaryLanguage.Keys)
            LanguageItem.AddTo(frame, language);
    }
}
