/*
 * Builds a flag as an icon with a spinner in its corner, and hands both to the FlagView that
 * drives them.
 */
namespace Swarmwake.Game.Online;

/// <summary>Builds flag widgets.</summary>
public static class FlagLayout
{
    /// <summary>The flag of the menu's header.</summary>
    public static readonly FlagMaker Header = new((parent, size) => parent.AddFlag(size));

    public static NationalFlag AddFlag(this INode parent, float size) => parent.AddFlag<NationalFlag>(size);

    public static T AddFlag<T>(this INode parent, float size)
        where T : FlagView, new()
    {
        var icon = parent.AddIcon(NationalAPI.GetIconDefault(), size).Named("Flag");
        // Stays hidden until FlagView.Show turns it on; for a flag of size 100 the spinner
        // measures 40.
        var loading = icon.AddIcon("ui/icons/spinner", size * 0.4f).Pin(Anchor.BottomRight).Hidden();
        return icon.Entity.Add(new T { icon = icon, loadingObj = loading.With(new Spinner(-320)).Entity });
    }
}
