namespace Swarmwake.Game.Core;

/// <summary>A scene's interface, as layers from back to front. Each is as large as the screen.</summary>
/// <param name="Main">What is always there: the HUD, or the menu's tabs and bars.</param>
/// <param name="Boards">The parent of all boards.</param>
/// <param name="Popups">The parent of all popups; the common prompts stay in front of the others.</param>
/// <param name="Top">In front even of what a tutorial lifts: the pointing hand, flying rewards.</param>
public sealed record SceneInterface(Entity Canvas, Entity Main, Entity Boards, Entity Popups, Entity Top)
{
    /// <summary>Sorting orders, the canvas being 0. Tutorials lift things to 3.</summary>
    public const int PromptOrder = 2;
    public const int TopOrder = 5;
    public const int BusyOrder = 10;
    public const int DoorOrder = 100;

    /// <summary>Adds a canvas with the board stack, the common prompts, the busy overlay and the scene's door.</summary>
    public static SceneInterface AddTo(SceneBuilder scene)
    {
        // The registries exist before anything else of the scene is created, wherever the canvas stands in it.
        const int First = -1000;
        var canvas = Engine.Ui.Canvas.AddTo(scene.Add("Canvas")).Entity;
        var ui = new SceneInterface(
            canvas,
            canvas.AddBox("Main").Fill(),
            canvas.AddBox("Boards").Fill().With(new Board_UIs { CreateOrder = First }),
            canvas.AddBox("Popups").Fill().With(new Popup_UIs { CreateOrder = First, StartOrder = First }),
            canvas.AddBox("Top").Fill().With(new SortingOverride(TopOrder))
        );
        Description.AddTo(ui.Popups);
        PopupConfirm.AddTo(ui.Popups);
        PopupNotice.AddTo(ui.Popups);
        AdsConfirmManager.AddTo(ui.Popups).CreateOrder = First;
        GameLayout.AddTo(canvas).CreateOrder = First;
        SceneDoor.AddTo(canvas).CreateOrder = First;
        return ui;
    }
}
