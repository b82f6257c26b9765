namespace Swarmwake.Game.Core;

/// <summary>The two-leaved gate that hides a scene change. From the moment it starts to close, nothing behind it can be pressed.</summary>
public static class SceneDoor
{
    private const float LeafWidth = Screen.Width / 2;

    /// <summary>Far enough to take the seal, which overhangs its leaf, off the screen.</summary>
    private const float Travel = LeafWidth + 230;

    public static LoadingManager AddTo(Entity canvas)
    {
        var door = canvas.AddBox("Door").Fill().With(new SortingOverride(SceneInterface.DoorOrder));
        door.AddBox("Latch").Fill().Blocking();
        AddLeaf(door, "RightLeaf", 1);
        var left = AddLeaf(door, "LeftLeaf", -1);
        left.AddImage("ui/door/seal").At(LeafWidth / 2, 0);
        var tip = door.AddText("", 40, 900, 200).Pin(Anchor.Bottom, 0, 200);

        var open = new Clip("Open", 0.5f)
            .Key("LeftLeaf", Channel.X, (0, 0), (0.05f, 0), (0.5f, -Travel))
            .Key("RightLeaf", Channel.X, (0, 0), (0.05f, 0), (0.5f, Travel))
            .Key("Latch", Channel.Active, 0, 0);
        var close = new Clip("Close", 0.55f)
            .Key("LeftLeaf", Channel.X, (0, -Travel), (0.32f, 0), (0.39f, -14), (0.46f, 0))
            .Key("RightLeaf", Channel.X, (0, Travel), (0.32f, 0), (0.39f, 14), (0.46f, 0))
            .Key("Latch", Channel.Active, 1, 1)
            .Event(0.55f, nameof(LoadingManager.Load));
        return door.Add(new LoadingManager { anim = door.Add(new Animator(open, close)), tipText = tip });
    }

    private static Entity AddLeaf(Entity door, string name, int side)
    {
        var leaf = door.AddBox(name).At(side * LeafWidth / 2, 0);
        var planks = leaf.AddImage("ui/door/leaf", LeafWidth, Screen.Height);
        planks.Tiled = true;
        planks.Entity.LocalScale = new Vector2(-side, 1);
        return leaf;
    }
}
