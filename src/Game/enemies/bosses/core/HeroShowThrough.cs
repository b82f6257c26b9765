namespace Swarmwake.Game.Enemies;

/// <summary>Shows the hero faintly through a boss that stands in front of it, so that the player never loses it.</summary>
public sealed class HeroShowThrough : Renderer
{
    private const float Opacity = 0.7f;

    private readonly Rig boss;

    public HeroShowThrough(Rig boss) => (this.boss, DrawLayer) = (boss, DrawLayer.Shots);

    public override float Reach => boss.Reach;

    public override void Draw(DrawList list)
    {
        var hero = GamePlay_LoadCharacter.Instance.hero;
        var offset = (hero.Position - Position) * Screen.PixelsPerUnit;
        var isCovered = offset.Y > 0 && boss.Figure.Bounds.Contains((offset - boss.Offset) / boss.Size);
        if (!isCovered || !hero.IsActive || hero.GetInChildren<Rig>() is not { } figure)
            return;
        var alpha = list.Alpha;
        list.Alpha *= Opacity;
        figure.Draw(list);
        list.Alpha = alpha;
    }
}
