/*
 * Builds one row of the flag list and ties it to a country. Build makes the parts and binds the
 * press to Select, and Setup then fills them. The choice itself is kept in GameDatas.national,
 * which Select writes and ShowChoice compares with the row's own country.
 */
namespace Swarmwake.Game.Online;

/// <summary>One country of the list. Pressing it makes its flag the player's.</summary>
public sealed class NationalItem : Component
{
    public static readonly Template Template = new("NationalItem", Build);

    public required NationalFlag flag;
    public required Label nameText;
    public required Entity chosenObj;
    public CountryCode countryCode;

    public void Setup(CountryCode national)
    {
        // Set before ShowChoice below, which would otherwise compare the row's old country with
        // the choice.
        countryCode = national;
        Entity.Name = $"Country{national}";
        flag.Setup(national);
        nameText.Text = LanguageManager.GetText($"country_{national}");
        ShowChoice();
    }

    /// <summary>
    /// Refreshes this row alone, so NationalPopup calls it on the rows it already has each time it
    /// is enabled.
    /// </summary>
    public void ShowChoice() => chosenObj.SetActive(countryCode == GameDatas.national);

    public void Select() => GameDatas.national = countryCode;

    private static void Build(Entity row)
    {
        var card = row.Sized(430, 120).AddCard(430, 120);
        var item = new NationalItem
        {
            flag = card.AddFlag(84).Pin(Anchor.Left, 20, 4),
            nameText = card.AddText("", 32, 295, 96).Ink().Left().Pin(Anchor.Right, 18, 4),
            chosenObj = card.AddHighlight().Fill(-5).Entity,
        };
        row.With(item).AsButton("Country", item.Select);
    }
}
