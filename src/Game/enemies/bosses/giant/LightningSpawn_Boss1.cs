namespace Swarmwake.Game.Enemies;

/// <summary>The mark where lightning is about to strike; the end of its animation calls the bolt.</summary>
public sealed class LightningSpawn_Boss1 : Projectile
{
    public Template[] listEnemySpawns = [];
    public required Template lightningObject;
    public required AnimatorEventCatcher eventCatcher;

    protected override void OnCreate() => eventCatcher.Event += _ => CallBolt();

    private void CallBolt()
    {
        var bolt = PoolingManager.Spawn<PointerLightningSpawner_Boss1>(lightningObject, Position);
        (bolt.layerTarget, bolt.damager, bolt.Range) = (layerTarget, damager, Range);
        bolt.listEnemySpawners = listEnemySpawns;
        bolt.Fire(Position);
        SwitchOff();
    }
}
