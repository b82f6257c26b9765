/*
 * Measures each frame how far the wagon is from its last fire and spills a new one once that
 * exceeds the spacing, with burn time and damage read from the wagon's database entry.
 */
namespace Swarmwake.Game.Combat;

/// <summary>Lays a trail of fires as it moves, and none while it stands.</summary>
public sealed class Vehicle_Burn_Attack : Component, IObjectInit, IObjectDestroyed
{
    private const float FireSpacing = 0.5f;

    public required Template burnSource;

    private VehicleBurnData data = null!;
    private Vector2 pos;
    private bool action;

    public float timeBurn => data.timeBurn;

    public float damageBurn => data.damageBurn;

    public Damager damager => new() { damage = damageBurn * Vehicle_Data.Power, taker = this };

    public void OnObjectInited() => action = true;

    public void OnObjectDestroyed() => action = false;

    protected override void OnCreate() => data = (VehicleBurnData)Require<Vehicle_Data>().database.GetData();

    protected override void OnUpdate()
    {
        // The distance runs from the last fire, not the last frame, so small steps add up: at 0.2
        // a frame, the third step reaches 0.6 and lays one.
        if (!action || Position.DistanceTo(pos) <= FireSpacing)
            return;
        pos = Position;
        Burn.Spill(burnSource, pos, damager, FireWagon.FireRange, timeBurn);
    }
}
