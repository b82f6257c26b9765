/*
 * In each life a routine rests for timeAttack, waits out any freeze and plays the clip, whose
 * event calls the subclass's Strike.
 */
namespace Swarmwake.Game.Enemies;

/// <summary>A skill used every few seconds, at the event of its attack clip.</summary>
public abstract class TimedSkill : Enemy_Skill
{
    protected const float ShotDistance = 20;

    public string stateAttack = SkillClips.Skill;

    private Rig skeleton = null!;

    protected virtual float FadeTime => 0;

    public override void OnObjectInited() =>
        StartRoutine(skeleton.IERepeat(stateAttack, SkillClips.Track, FadeTime, timeAttack, () => canAction));

    protected abstract void Strike();

    protected override void OnCreate()
    {
        base.OnCreate();
        skeleton = Entity.RequireInChildren<Rig>();
        // Binds the name held now; changing stateAttack later would alter the clip played but not
        // the event heard.
        skeleton.OnEventOf(stateAttack, Strike);
    }
}
