namespace Swarmwake.Game.Combat;

/// <summary>
/// A drone's charged skill: the button plays its clip, and the clip's event casts it. A use may come while the last one
/// still runs.
/// </summary>
public abstract class Drone_Skill : Component
{
    private const int FirstTrack = 2;

    public string stateSkill = "skill";
    public Drone_Data data = null!;

    private Rig skeletonAnimation = null!;

    /// <summary>The lowest free track, so that a second use does not drop the first one's event.</summary>
    public int trackIndex
    {
        get
        {
            var track = FirstTrack;
            while (skeletonAnimation.Current(track) is not null)
                track++;
            return track;
        }
    }

    /// <summary>What the bought upgrade makes of a skill's damage or healing.</summary>
    protected static float Power => ResourcesData.GetUpgradeFactor(GeneralUpgradeID.increaseSkillDamageSpirit);

    protected static Entity Hero => GamePlay_LoadCharacter.Instance.hero;

    public virtual void Action()
    {
        if (GameDatas.IsVoice)
            AudioManager.PlaySoundStatic(Hero.Require<Hero_Data>().database.voiceSkill);
        skeletonAnimation.Perform(stateSkill, trackIndex);
    }

    protected override void OnCreate()
    {
        data = Require<Drone_Data>();
        skeletonAnimation = Entity.RequireInChildren<Rig>();
        skeletonAnimation.OnEventOf(stateSkill, Cast);
    }

    protected abstract void Cast();

    protected Damager Record(float damageSkill) => new() { damage = damageSkill * Power, taker = this };
}
