namespace Swarmwake.Game.Enemies;

/// <summary>A lobbed shot that bursts early on a target, and harmlessly on a wall.</summary>
public sealed class BulletCurve_Boss10 : BulletCurve, ITriggerEnter
{
    public void OnTriggerEnter(Collider other)
    {
        if (layerTarget.Contains(other))
            Explosive();
        else if (pathMovement.layerBlock.Contains(other))
            DestroyObj();
    }
}
