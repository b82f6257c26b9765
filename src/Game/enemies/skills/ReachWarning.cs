namespace Swarmwake.Game.Enemies;

/// <summary>Marks the ground that an area attack will hit, for as long as the attack's clip plays.</summary>
public sealed class ReachWarning : Renderer
{
    private readonly Sprite ring = "enemies/attacks/reach";
    private readonly Rig skeleton;
    private readonly int track;
    private readonly float radius;

    public ReachWarning(Rig skeleton, int track, float radius) =>
        (this.skeleton, this.track, this.radius, DrawLayer) = (skeleton, track, radius, DrawLayer.Floor);

    public override float Reach => radius * Screen.PixelsPerUnit;

    public override void Draw(DrawList list)
    {
        if (skeleton.Current(track) == SkillClips.Skill)
            list.Add(ring, Matrix3x2.CreateScale(radius) * ArtMatrix, Paint);
    }
}
