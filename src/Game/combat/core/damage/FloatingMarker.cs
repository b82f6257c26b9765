namespace Swarmwake.Game.Combat;

/// <summary>Pops up, rises and fades. It lets go of the fighter it was put on, to outlast a killing blow.</summary>
public sealed class FloatingMarker(Renderer word, MarkerLook look) : Component
{
    private float age;

    protected override void OnEnable()
    {
        Entity.SetParent(null);
        Entity.Rotation = 0;
        Position += Planar.Up * look.headHeight + Rng.Decor.InsideUnitCircle * look.scatter;
        age = 0;
        Show();
    }

    protected override void OnUpdate()
    {
        age += Time.Delta / look.lifetime;
        Position += Planar.Up * (look.rise * (1 - age) * Time.Delta);
        Show();
        if (age >= 1)
            Entity.SetActive(false);
    }

    private void Show()
    {
        var scale = look.size * Planar.Lerp(look.popScale, 1, age / look.popShare);
        Entity.SetScale(scale);
        word.Alpha = Planar.Clamp01((1 - age) / look.fadeShare);
        KeepOnScreen(scale);
    }

    /// <summary>A word over a fighter at the edge of the view is pushed in, so that it is read whole.</summary>
    private void KeepOnScreen(float scale)
    {
        if (Camera.Main is not { } camera)
            return;
        var half = word switch
        {
            SpriteRenderer { Sprite: { } sprite } => sprite.Size / 2,
            Label label => label.TextSize / 2,
            _ => Vector2.Zero,
        };
        var reach = half * scale / Screen.PixelsPerUnit;
        var view = camera.View;
        var (low, high) = (view.Min + reach, view.Max - reach);
        Position = new Vector2(
            low.X > high.X ? view.Center.X : Math.Clamp(Position.X, low.X, high.X),
            low.Y > high.Y ? view.Center.Y : Math.Clamp(Position.Y, low.Y, high.Y)
        );
    }
}
