namespace Swarmwake.Game.Weapons;

/// <summary>Returns an orb's burst to the pool once it has played.</summary>
public sealed class PlasmaExlopsion : Component
{
    private const float Seconds = 1;

    public void Explosion() => Entity.SetActive(false);

    protected override void OnEnable() => Delay(Seconds, Explosion);

    protected override void OnDisable() => CancelDelayed();
}
