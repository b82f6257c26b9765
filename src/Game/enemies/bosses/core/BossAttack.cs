namespace Swarmwake.Game.Enemies;

/// <summary>
/// An attack of one particular boss: the boss faces the hero and plays a clip, and each event of that clip strikes.
/// Unlike the shared behaviours, its damage is scaled by <see cref="BossDamagerCaculate"/>.
/// </summary>
public abstract class BossAttack(float seconds) : BossAction(seconds)
{
    protected const float SoftFade = 0.2f;

    public string stateAttack = "";
    public Rig skeleton = null!;

    /// <summary>The pivot that turns towards the hero and carries the muzzles.</summary>
    public Entity body = null!;

    /// <summary>The body is turning towards its aim.</summary>
    public bool action;

    protected override float DamageDealt => BossDamagerCaculate.GetValue(damage);
    protected virtual int Track => BossTracks.Attack;
    protected virtual float Fade => 0;
    protected virtual int Plays => 1;
    protected virtual float TurnRate => 3;
    protected virtual Vector2 Aim => Hero.Position;

    protected override void OnCreate()
    {
        skeleton = Entity.RequireInChildren<Rig>();
        body = Require<BossFigure>().body;
        skeleton.OnEventOf(stateAttack, Strike);
    }

    protected override void OnUpdate()
    {
        if (action && !Position.IsNear(Aim))
            Turn(body, Aim - Position, TurnRate);
    }

    protected override IEnumerator<Wait> IEAction()
    {
        action = true;
        for (var i = 0; i < Plays; i++)
            yield return PlayAttack();
        action = false;
    }

    /// <summary>
    /// For the attacks that only start their clip: the body turns until a strike stops it, and a new pick cuts short
    /// nothing that an earlier strike set going.
    /// </summary>
    protected IEnumerator<Wait> StartClipOnly()
    {
        action = true;
        PlayAttack();
        yield break;
    }

    protected Wait PlayAttack() => skeleton.PlayThrough(stateAttack, Track, Fade);

    /// <summary>The effect of one event of the attack's clip.</summary>
    protected virtual void Strike() { }
}
