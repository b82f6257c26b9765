namespace Swarmwake.Game.Online;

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
