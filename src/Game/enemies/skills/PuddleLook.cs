namespace Swarmwake.Game.Enemies;

/// <summary>Draws a pool that wells up, ripples while it lasts and dries away at the end.</summary>
public sealed class PuddleLook : Renderer
{
    private const float WellTime = 0.2f;
    private const float DryTime = 0.5f;
    private const float Ripple = 0.04f;

    // Turned by its place rather than by chance, so that the layers of one pool agree.
    private const float TurnPerUnit = 1000;

    // The art is two units wide, and a pool is scaled to its width.
    private const float ArtScale = 0.5f;

    private readonly Burn burn;
    private readonly Sprite sprite;
    private double spilledAt;
    private float turn;

    public PuddleLook(Burn burn, Sprite sprite) =>
        (this.burn, this.sprite, DrawLayer) = (burn, sprite, DrawLayer.Floor);

    public override float Reach => Screen.PixelsPerUnit;

    public override void Draw(DrawList list)
    {
        var age = (float)(Time.Now - spilledAt);
        var ripple = Ripple * MathF.Sin(age * MathF.Tau);
        var size = new Vector2(1 + ripple, 1 - ripple) * ArtScale * Planar.Clamp01(age / WellTime);
        var opacity = Planar.Lerp(1, 0.2f, (age - burn.timeLife) / DryTime);
        list.Add(sprite, Planar.Matrix(default, turn, size) * ArtMatrix, Color.WithAlpha(opacity));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        (spilledAt, turn) = (Time.Now, (Position.X + Position.Y) * TurnPerUnit);
    }
}
