/*
 * Hits and pushes what it strikes without stopping there. End only halts it and plays the hatch
 * animation, whose event calls Hatch to switch the shot off and spawn one enemy per listed source.
 * With an empty list it just bursts.
 */
namespace Swarmwake.Game.Enemies;

/// <summary>A shot that shoves all it passes through and hatches into enemies where it ends.</summary>
public sealed class BulletSpawner : StraightShot
{
    public Template[] listEnemySources = [];
    public string stateAttack = "hatch";
    private Rig skeleton = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        skeleton = Entity.RequireInChildren<Rig>();
        // Bound once to the name held at creation, so changing stateAttack later would leave End
        // playing a state that has no handler here.
        skeleton.OnEventOf(stateAttack, Hatch);
    }

    protected override void Strike(Collider victim)
    {
        victim.Entity.Hit(Record);
        victim.Push(pointerMovement.direction);
    }

    protected override void End()
    {
        pointerMovement.Stop();
        skeleton.PlayThrough(stateAttack, BossTracks.Attack);
    }

    private void Hatch()
    {
        ShowExplosion();
        SwitchOff();
        foreach (var source in listEnemySources)
            Enemy.Spawn(source, Position);
    }
}
