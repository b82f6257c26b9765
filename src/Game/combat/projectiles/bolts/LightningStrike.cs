namespace Swarmwake.Game.Combat;

/// <summary>The plain chain lightning: it jumps three times and clings to its victim as that moves.</summary>
public class LightningStrike : ChainBolt
{
    public override void Fire(Entity root, Entity target)
    {
        base.Fire(root, target);
        spread = UsualJumps;
    }

    protected override void OnUpdate() => Place();
}
