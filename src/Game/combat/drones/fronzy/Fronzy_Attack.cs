namespace Swarmwake.Game.Combat;

/// <summary>Shoots an icicle that freezes all in its line.</summary>
public sealed class Fronzy_Attack : Drone_Attack
{
    public required Template bulletSource;

    protected override void Strike(Entity target)
    {
        var icicle = Launch<BulletFreeze>(bulletSource, Position);
        icicle.timeFreeze = ((FronzyData)data.currentData).timeFreeze;
        icicle.Fire(target.Position);
    }
}
