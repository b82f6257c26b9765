namespace Swarmwake.Game.Run;

/// <summary>
/// Keeps a boss's name and health bar out from under the column of side buttons: while the boss walks beneath the
/// column, they slide aside along the top of the boss so that they can still be read.
/// </summary>
public sealed class BossTitleClear : Component
{
    /// <summary>Reference pixels between the name and the buttons.</summary>
    private const float Gap = 16;

    /// <summary>A bar's width, in world units, at its scale of 1.</summary>
    private const float BarWidth = 1;

    private const int FramesBetweenSearches = 20;

    public required Rect column;

    private readonly List<(Entity Bar, Label Title)> bars = [];

    protected override void OnLateUpdate()
    {
        if (Camera.Main is not { } camera)
            return;
        if (Time.Frame % FramesBetweenSearches == 0)
            FindBars();
        var side = column.ScreenBounds;
        var isLeft = side.Center.X < 0;
        foreach (var (bar, title) in bars)
        {
            if (bar.IsDestroyed || !bar.IsActive)
                continue;
            bar.LocalPosition = new Vector2(0, bar.LocalPosition.Y);
            var half =
                MathF.Max(
                    title.TextSize.X * title.Entity.Scale.X / Screen.PixelsPerUnit,
                    BarWidth * bar.Children[0].Scale.X
                ) / 2;
            var middle = camera.WorldToScreen(bar.Position);
            var pixelsPerUnit = camera.WorldToScreen(bar.Position + Vector2.UnitX).X - middle.X;
            var (near, far) = (middle.X + (isLeft ? -1 : 1) * half * pixelsPerUnit, middle.Y);
            if (far > side.Max.Y + Gap)
                continue;
            var push = isLeft ? side.Max.X + Gap - near : near - (side.Min.X - Gap);
            if (push > 0)
                bar.Position += new Vector2((isLeft ? push : -push) / pixelsPerUnit, 0);
        }
    }

    private void FindBars()
    {
        bars.Clear();
        foreach (var boss in Scene.FindAll<Boss_Controller>())
            if (boss.Entity.Find("HealthBar") is { } bar && bar.Find("Title")?.Get<Label>() is { } title)
                bars.Add((bar, title));
    }
}
