/*
 * Runs a skill in three stages: wind up, whirl and settle. IEAction times the stages; BeginRoll
 * starts the hits, the sound, the looping figure and the spinning object, and EndRoll ends the
 * hits and the sound and hides the object. The hits run in a routine of their own, IERollHits,
 * which goes on while isRolling is true. OnObjectDestroyed calls EndRoll too, so a whirl that is
 * cut short does not leave these running.
 */
namespace Swarmwake.Game.Weapons;

/// <summary>Andor winds up and whirls through the crowd, cutting all around him.</summary>
public sealed class Andor_Skill : RoutineSkill<AndorData>
{
    public const float range = 3.5f;
    private const int Track = 1;
    private const float HitGap = 0.1f;
    private const float RollDamage = 2;

    public string stateUp = "windUp";
    public string stateRoll = "whirl";
    public string stateDown = "settle";
    public required Entity spinObject;
    public required Template effectHit;
    private CircleFinder reach = null!;
    private AudioSource? skillSoundSource;
    private AudioClip? rollSound;
    private bool isRolling;

    public bool IsRolling => isRolling;

    public override void OnObjectDestroyed()
    {
        base.OnObjectDestroyed();
        EndRoll();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        reach = Entity.Add(new CircleFinder { Range = range, layerTarget = layerTarget });
    }

    protected override void OnDestroy() => StopSound();

    protected override IEnumerator<Wait> IEAction()
    {
        IsSkilling = true;
        Figure.PlayOnce(stateUp, Track);
        yield return Wait.Seconds(Figure.Length(stateUp));

        BeginRoll();
        yield return Wait.Seconds(Stats.timeMainSkill);

        EndRoll();
        Figure.PlayOnce(stateDown, Track);
        yield return Wait.Seconds(Figure.Length(stateDown));
        IsSkilling = false;
    }

    private void BeginRoll()
    {
        // IERollHits tests this before its first hit, so it must be true before the routine
        // starts.
        isRolling = true;
        StartRoutine(IERollHits());
        StopSound();
        skillSoundSource = AudioManager.PlaySoundStatic("WHOOSH_Miss_mono");
        // Remembered so that StopSound can tell whether the source still holds this clip.
        rollSound = skillSoundSource?.Clip;
        Figure.Play(stateRoll, loop: true, Track);
        spinObject.SetActive(true);
    }

    private void EndRoll()
    {
        isRolling = false;
        StopSound();
        spinObject.SetActive(false);
    }

    private IEnumerator<Wait> IERollHits()
    {
        var record = damager.Times(RollDamage);
        record.effect = effectHit;
        // The first hit comes without a wait. The flag is read again after each gap of 0.1
        // seconds, which is how EndRoll stops the hits.
        while (isRolling)
        {
            reach.HitAll(record);
            yield return Wait.Seconds(HitGap);
        }
    }

    // Players are reused, so one that has finished may be playing somebody else's sound by now.
    private void StopSound()
    {
        // Before the first whirl both sides are null and so equal; the ?. then makes the call do
        // nothing.
        if (skillSoundSource?.Clip == rollSound)
            skillSoundSource?.Stop();
        skillSoundSource = null;
    }
}
