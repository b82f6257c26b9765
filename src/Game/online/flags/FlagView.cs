namespace Swarmwake.Game.Online;

/// <summary>Shows a country's flag. While there is no picture of it, the default flag stands in, bearing the country's code.</summary>
public abstract class FlagView : Component
{
    public Image icon = null!;
    public Entity loadingObj = null!;
    public Label codeText = null!;

    private readonly Sprite defaultIcon = NationalAPI.GetIconDefault();
    private CountryCode wanted;

    protected void Show(CountryCode country)
    {
        wanted = country;
        loadingObj.SetActive(true);
        Display(defaultIcon);
        NationalAPI.GetIcon(
            country,
            picture =>
            {
                // A pooled row may show another player by now.
                if (IsDestroyed || wanted != country)
                    return;
                loadingObj.SetActive(false);
                Display(picture);
            }
        );
    }

    private void Display(Sprite picture)
    {
        icon.Sprite = picture;
        codeText.Text = picture == defaultIcon && NationalAPI.IsCountry(wanted) ? $"{wanted}" : "";
    }
}
