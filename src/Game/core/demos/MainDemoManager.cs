namespace Swarmwake.Game.Core;

/// <summary>A button for each demo scene, which stays on screen from one to the next.</summary>
public sealed class MainDemoManager : Component
{
    public static void AddTo(SceneBuilder scene)
    {
        var canvas = Canvas.AddTo(scene.Add("DemoPicker")).Entity.With(new MainDemoManager());
        var row = canvas.AddBox("Scenes", Screen.Width, 120).Row().Pin(Anchor.Bottom, 0, 30);
        foreach (var demo in DemoScenes.All.Skip(1))
            row.AddPill(320, 100).AsButton(demo.Name, () => Scene.Load(demo.Name)).AddText(demo.Name, 40, 300);
        canvas.AddText("", 36, 260).Right().Pin(Anchor.TopRight, 24, 24).Entity.Add<GUIFPS>();
    }

    protected override void OnStart()
    {
        Entity.Persistent = true;
        Scene.Load(DemoScenes.All[1].Name);
    }
}
