/*
 * Draws a ring of fixed size and a fill that grows to meet it, but only while the skill clip is
 * current on the given track.
 */
namespace Swarmwake.Game.Enemies;

/// <summary>Marks the ground that an area attack will hit, and fills it up as the attack's clip nears its blow.</summary>
public sealed class ReachWarning : Renderer
{
    private readonly Sprite ring = "bosses/marks/ring";
    private readonly Sprite fill = "bosses/marks/fill";
    private readonly Rig skeleton;
    private readonly int track;
    private readonly float radius;

    public ReachWarning(Rig skeleton, int track, float radius) =>
        (this.skeleton, this.track, this.radius, DrawLayer) = (skeleton, track, radius, DrawLayer.Floor);

    public override float Reach => radius * Screen.PixelsPerUnit;

    public override void Draw(DrawList list)
    {
        if (skeleton.Current(track) != SkillClips.Skill)
            return;
        // The clip's first event counts as the blow, so the clip needs at least one. With that
        // event at 0.8 s, 0.4 s of play gives 0.5 and a half-sized fill.
        var filled = skeleton.Elapsed(track) / skeleton.Figure.Clips[SkillClips.Skill].Events[0].Time;
        if (filled > 1)
            return;
        var whole = Matrix3x2.CreateScale(radius / BossWarnings.ArtRadius) * ArtMatrix;
        list.Add(ring, whole, Paint);
        list.Add(fill, Matrix3x2.CreateScale(filled) * whole, Paint);
    }
}
