namespace Swarmwake.Game.Combat;

/// <summary>Brings a fallen hero back where it lies, with a blast that gives it room to breathe.</summary>
public sealed class Hero_Reborn : Component
{
    private const float BlastRadius = 10;
    private const float BlastDamage = 5000;
    private const float BlastForce = 5000;

    /// <summary>
    /// The blast's look, which hides itself. It is set free of the hero, who is replaced in the same frame.
    /// </summary>
    public required Entity rebornForceObj;

    public required LayerMask layerTarget;

    /// <summary>The hero's pooled-object hooks, which start the new life.</summary>
    public ObjectInit init = null!;

    public Damager damagerReborn => new() { damage = BlastDamage, taker = this };

    public void Reborn()
    {
        Entity.SetActive(true);
        init.InitObject();
        ClearEnemies();
    }

    private void ClearEnemies()
    {
        rebornForceObj.SetParent(null);
        rebornForceObj.Position = Position;
        rebornForceObj.SetActive(true);
        CameraVibrate.Vibrate(1);
        AudioManager.PlaySoundStatic("hero_revive");

        using var caught = Physics.OverlapCircle(Position, BlastRadius, layerTarget);
        foreach (var target in caught)
        {
            if (target.Get<IDamageable>() is not { } intake)
            {
                target.Entity.SetActive(false);
                continue;
            }
            intake.TakeDamage(damagerReborn);
            target.Get<Body>()?.AddForce(Position.DirectionTo(target.Position) * BlastForce);
        }
    }

    protected override void OnCreate() => init = Require<ObjectInit>();
}
