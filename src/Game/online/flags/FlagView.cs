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

/// <summary>Builds flag widgets.</summary>
public static class FlagLayout
{
    /// <summary>The code stays readable down to a size of about 64.</summary>
    public static NationalFlag AddFlag(this INode parent, float size) => parent.AddFlag<NationalFlag>(size);

    public static T AddFlag<T>(this INode parent, float size)
        where T : FlagView, new()
    {
        var icon = parent.AddIcon(NationalAPI.GetIconDefault(), size).Named("Flag");
        var code = icon.AddText("", MathF.Max(Label.SmallestSize, size * 0.36f), size * 1.2f).Literal();
        var loading = icon.AddIcon("ui/icons/spinner", size * 0.4f).Pin(Anchor.BottomRight).Hidden();
        return icon.Entity.Add(
            new T
            {
                icon = icon,
                codeText = code,
                loadingObj = loading.With(new Spinner(-320)).Entity,
            }
        );
    }
}
