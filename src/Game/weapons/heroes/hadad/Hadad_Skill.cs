/*
 * Casts the storm in two strands. IEAction plays the clip and keeps IsSkilling up for its length,
 * while an event in that clip calls CallStorm, which spawns the storm and, GatherSeconds later,
 * SetThunder's cloud. The cloud then runs by itself for timeMainSkill seconds, whether or not the
 * cast is over.
 */
namespace Swarmwake.Game.Weapons;

/// <summary>Hadad calls up a storm, out of which comes a cloud that follows the hero.</summary>
public sealed class Hadad_Skill : RoutineSkill<HadadData>
{
    private const int Track = 1;
    private const float GatherSeconds = 0.5f;

    public string stateSkill = "cast";
    public required Template thunderStorm;
    public required Template thunderCloundSource;

    protected override void OnCreate()
    {
        base.OnCreate();
        Figure.OnEventOf(stateSkill, CallStorm);
    }

    protected override IEnumerator<Wait> IEAction()
    {
        AudioManager.PlaySoundStatic("raphen_skill");
        IsSkilling = true;
        Figure.PlayOnce(stateSkill, Track);
        yield return Wait.Seconds(Figure.Length(stateSkill));
        IsSkilling = false;
    }

    private void CallStorm()
    {
        PoolingManager.Spawn(thunderStorm, Position);
        Delay(GatherSeconds, SetThunder);
    }

    private void SetThunder()
    {
        var cloud = PoolingManager.Spawn<CloundThunder_Hadad_Skill>(thunderCloundSource, Position);
        cloud.SetFollow(GamePlay_LoadCharacter.Instance.hero);
        (cloud.damager, cloud.layerTarget, cloud.timeSkill) = (damager, layerTarget, Stats.timeMainSkill);
        // Comes after the fields are set, since the cloud's routine reads timeSkill just once, as
        // its loop begins.
        cloud.Fire();
    }
}
