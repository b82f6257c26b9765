/*
 * Builds the language page of the settings: two figures who greet in English and Spanish, then one
 * LanguageItem for each key of the language dictionary. The items handle the clicks and the mark
 * on the language in use, so this component keeps no state.
 */
namespace Swarmwake.Game.Menu;

/// <summary>One button for each language of the text tables.</summary>
public sealed class BoardLanguage : Component, IBoard
{
    public static readonly MenuBoard Listing = new()
    {
        Name = nameof(BoardLanguage),
        Tours = [("OpenBoardSettings OpenBoardLanguage", "BoardLanguage/Close BoardSettings/Close")],
    };

    public static void AddTo(MenuLayout menu)
    {
        var page = menu.Boards.AddPage(nameof(BoardLanguage)).With(new BoardLanguage());
        var frame = page.AddFrame("settings_language", 0, page.CloseBoard).Column(22).Padded(0, 56).FitHeight();
        frame.AddBox("Gap", 0, 30);
        AddGreeters(frame.AddWell(LanguageItem.Width, 560).AddHall(LanguageItem.Width - 20, 540));
        // The key names the button, its flag image and its languageName text, so a language added
        // to the tables needs both of those.
        foreach (var language in LanguageManager.LanguageAssets.DictionaryLanguage.Keys)
            LanguageItem.AddTo(frame, language);
    }

    private static void AddGreeters(Entity hall)
    {
        hall.AddStand(1, lift: 130).AddIcon("ui/icons/globe", 220).With(new Sway(4) { Turn = 8, Move = new(0, 10) });
        // Side mirrors the pair: -1 puts andor at -215 with his bubble tilted by -3, 1 puts kanika
        // at 215, flipped, with hers tilted by 3.
        foreach (var (side, hero, language) in new[] { (-1, "andor", "English"), (1, "kanika", "Spanish") })
        {
            hall.AddStand(1.3f, lift: -150).AddFigure($"heroes/{hero}").At(side * 215, 0).FlipX = side > 0;
            var bubble = hall.AddCard(250, 112).At(side * 290, 140).With(new Sway(2) { Turn = side * 3 });
            bubble.AddImage("ui/kit/pointer").Pin(Anchor.Bottom, 0, -24);
            bubble.AddText(LanguageManager.GetText("language_greeting", language), 48, 210).Ink().At(0, 4);
        }
    }
}
