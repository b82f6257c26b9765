/*
 * Builds a dimmed page with a spinner and keeps it as the scene's overlay, which Busy switches on
 * before a request and off when the answer arrives.
 */
namespace Swarmwake.Game.Core;

/// <summary>Holds the overlay that blocks all input while an online operation runs.</summary>
public sealed class GameLayout : SceneSingleton<GameLayout>
{
    public required Entity process;

    public static GameLayout AddTo(Entity canvas)
    {
        var overlay = canvas.AddPage("Busy", dim: 0.7f).With(new SortingOverride(SceneInterface.BusyOrder));
        overlay.Add<BusyFade>();
        overlay.AddIcon("ui/icons/spinner", 170).At(0, 50).With(new Spinner(-320));
        overlay.AddLabel("loading", 48, 700).At(0, -110);
        return canvas.Add(new GameLayout { process = overlay });
    }

    /// <summary>
    /// A plain switch, not a count: one false hides it after any number of trues.
    /// </summary>
    public static void ShowProcess(bool show) => InstanceOrNull?.process.SetActive(show);
}
