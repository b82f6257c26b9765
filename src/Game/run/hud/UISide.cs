namespace Swarmwake.Game.Run;

/// <summary>Keeps the column of buttons, and the skill buttons below it, on the side that the player has chosen.</summary>
public sealed class UISide : Component
{
    /// <summary>Buttons outside the column that change sides with it.</summary>
    public Entity[] companions = [];

    public void Setup()
    {
        var isLeft = GameDatas.uiGamePlayAnchorLeft;
        this.Pin(isLeft ? Anchor.BottomLeft : Anchor.BottomRight, 35, 600);
        foreach (var button in companions)
            button.At(MathF.CopySign(button.LocalPosition.X, isLeft ? -1 : 1), button.LocalPosition.Y);
    }

    protected override void OnStart()
    {
        Setup();
        EventDispatcher.AddEvent(EventID.UIGamePlayAnchorChanged, _ => Setup());
    }
}
