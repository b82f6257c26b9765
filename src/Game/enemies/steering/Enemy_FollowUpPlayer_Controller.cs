namespace Swarmwake.Game.Enemies;

/// <summary>Chases the hero, or the decoy once the enemy has strayed into its lure.</summary>
public sealed class Enemy_FollowUpPlayer_Controller : Component, IObjectInit, ITriggerEnter
{
    /// <summary>Shown while the decoy holds the enemy.</summary>
    public Entity? illusion;

    /// <summary>The decoy holds this enemy. It outlasts a life, so a reused enemy may start out fooled.</summary>
    public bool onDeathZone;

    private Enemy_Motor motor = null!;

    public void OnObjectInited()
    {
        if (onDeathZone && IDecoy.Current is { isActive: true })
        {
            motor.SetTarget(static () => IDecoy.Current!.Position);
            return;
        }
        motor.SetTarget(static () => Enemy.HeroPosition);
        illusion?.SetActive(false);
    }

    public void SetTargetHologram(object? value)
    {
        onDeathZone = value is true;
        OnObjectInited();
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Entity.Tag != IDecoy.Tag)
            return;
        illusion?.SetActive(true);
        onDeathZone = true;
        OnObjectInited();
    }

    protected override void OnCreate()
    {
        motor = Require<Enemy_Motor>();
        EventDispatcher.AddEvent(EventID.ChangeStatusHologram, SetTargetHologram);
    }

    protected override void OnDisable() => illusion?.SetActive(false);
}
