namespace Swarmwake.Game.Run;

/// <summary>
/// Keeps a boss's name and health bar in the clear part of the view: below the bars along the top, where a boss near
/// the top edge would otherwise wear its name under them, and out from under the column of side buttons, which they
/// slide aside of.
/// </summary>
public sealed class BossTitleClear : Component
{
    /// <summary>Reference pixels between the name and the HUD.</summary>
    private const float Gap = 16;

    private const int FramesBetweenSearches = 20;

    public required Rect column;

    /// <summary>The lowest of the bars along the top: the name stays below it.</summary>
    public required Rect ceiling;

    private List<(Entity Bar, Label Title, float Home)> bars = [];

    protected override void OnLateUpdate()
    {
        if (Camera.Main is not { } camera)
            return;
        if (Time.Frame % FramesBetweenSearches == 0)
            FindBars();
        var (hud, side) = (ceiling.ScreenBounds, column.ScreenBounds);
        foreach (var (bar, title, home) in bars)
        {
            if (bar.IsDestroyed || !bar.IsActive)
                continue;
            bar.LocalPosition = new Vector2(0, home);
            var content = bar.Children[0];
            var strip = content.Get<SpriteRenderer>()?.Sprite?.Frame ?? default;
            var worldBox = Bounds
                .Of(
                    content.Position + strip.Min * content.Scale / Screen.PixelsPerUnit,
                    content.Position + strip.Max * content.Scale / Screen.PixelsPerUnit
                )
                .Union(Scaled(title.Rect.ScreenBounds, 1 / Screen.PixelsPerUnit));
            var box = Bounds.Of(camera.WorldToScreen(worldBox.Min), camera.WorldToScreen(worldBox.Max));
            var feet = camera.WorldToScreen(bar.Parent!.Position).Y;
            var shift = Shift(box, feet, hud, side);
            if (shift == Vector2.Zero)
                continue;
            var origin = camera.WorldToScreen(default);
            var pixelsPerUnit = camera.WorldToScreen(Vector2.One) - origin;
            bar.Position += shift / pixelsPerUnit;
        }
    }

    /// <summary>
    /// How far, in screen pixels, a name and bar filling <paramref name="box"/> move to keep clear: down to below the
    /// HUD but never below the boss's <paramref name="feet"/>, then aside of the button column when beside it.
    /// </summary>
    public static Vector2 Shift(Bounds box, float feet, Bounds hud, Bounds column)
    {
        var down = MathF.Max(0, MathF.Min(box.Max.Y - (hud.Min.Y - Gap), box.Min.Y - feet));
        var (left, right, bottom) = (box.Min.X, box.Max.X, box.Min.Y - down);
        if (bottom > column.Max.Y + Gap)
            return new Vector2(0, -down);
        var across =
            column.Center.X < 0 ? MathF.Max(0, column.Max.X + Gap - left) : MathF.Min(0, column.Min.X - Gap - right);
        return new Vector2(across, -down);
    }

    private static Bounds Scaled(Bounds bounds, float factor) => new(bounds.Min * factor, bounds.Max * factor);

    private void FindBars()
    {
        var known = bars.ToDictionary(entry => entry.Bar, entry => entry.Home);
        bars = [];
        foreach (var boss in Scene.FindAll<IBoss>())
            if (boss.Entity.Find("HealthBar") is { } bar && bar.Find("Title")?.Get<Label>() is { } title)
                bars.Add((bar, title, known.GetValueOrDefault(bar, bar.LocalPosition.Y)));
    }
}
