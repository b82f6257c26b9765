/*
 * Shows a warning where the boss stands as the attack begins, then on Strike frees it and fires
 * the ice at the boss's position.
 */
namespace Swarmwake.Game.Enemies;

/// <summary>Marks the ground around itself, then raises ice there.</summary>
public sealed class Boss8_IceSpike() : BossAttack(seconds: 3), IObjectDestroyed
{
    public required Template bulletSource;
    public required Template warningObj;
    private readonly HeldWarning warning = new();

    protected override int Track => BossTracks.WholeBody;

    /// <summary>
    /// Frees the mark when the boss leaves play between the warning and Strike, which would
    /// otherwise not run to do it.
    /// </summary>
    public void OnObjectDestroyed() => warning.Free();

    protected override IEnumerator<Wait> IEAction()
    {
        warning.Show(warningObj, Position);
        return base.IEAction();
    }

    protected override void Strike()
    {
        AudioManager.PlaySoundStatic("boss8_attack3");
        warning.Free();
        Arm<IceSpike_Boss8>(bulletSource, Position).Fire();
    }
}
