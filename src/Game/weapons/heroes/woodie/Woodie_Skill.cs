/*
 * Runs the skill as a timed routine: the brace animation plays out, then the barrage loops while
 * Fire is called once per blast, and the track fades at the end. IsSkilling stays true from the
 * brace until after the last gap.
 */
namespace Swarmwake.Game.Weapons;

/// <summary>Woodie braces himself and fires a burst of wide blasts where his gun points.</summary>
public sealed class Woodie_Skill : RoutineSkill<WoodieData>
{
    private const int Track = 2;
    private const float BlastGap = 0.1f;
    private const float BlastSeconds = 0.55f;

    public string stateUp = "brace";
    public string stateSkill = "barrage";
    public required Entity posAttack;
    public required Template skillSource;

    protected override IEnumerator<Wait> IEAction()
    {
        IsSkilling = true;
        Figure.Play(stateUp, track: Track);
        yield return Wait.Seconds(Figure.Length(stateUp));

        Figure.Play(stateSkill, loop: true, Track);
        // The gap follows the last blast too, so five blasts take about half a second; a count of
        // 0 fires none.
        for (var i = 0; i < Stats.countActiveMainSkill; i++)
        {
            Fire();
            yield return Wait.Seconds(BlastGap);
        }
        Figure.FadeOut(Track);
        IsSkilling = false;
    }

    private void Fire()
    {
        AudioManager.PlaySoundStatic("gun_rifle_shot_01", overlap: true);
        var blast = PoolingManager.Spawn(skillSource, posAttack.Position);
        // Rotation and layer must be set before FindTargets, which gathers the victims at once
        // from the cone as it then lies.
        blast.Rotation = posAttack.Rotation;
        var area = blast.RequireInChildren<Collider_FindTarget>();
        area.layerTarget = layerTarget;
        using var victims = area.FindTargets();
        foreach (var victim in victims)
            victim.Hit(damager);
        blast.SetOff(BlastSeconds);
    }
}
