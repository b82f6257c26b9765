/*
 * Each act starts two routines, one for each side, that work outwards from the wagon and lay one
 * fire per game frame along a line square to its heading.
 */
namespace Swarmwake.Game.Combat;

/// <summary>Throws up a wall of fire across its way, spreading to both sides.</summary>
public sealed class Vehicle_Burn_AttackSpecial : Vehicle_Auto_Attack
{
    private const int FiresPerSide = 8;
    private const float FireSpacing = 0.5f;

    public required Template burnSource;

    /// <summary>Its up axis is the direction of travel.</summary>
    public required Entity body;

    public float timeBurn => ((VehicleBurnData)data).timeBurn;

    public float damageBurn => ((VehicleBurnData)data).damageBurn;

    public Damager damager => new() { damage = damageBurn * Vehicle_Data.Power, taker = this };

    public void SpawnFire(Vector2 point) => Burn.Spill(burnSource, point, damager, FireWagon.FireRange, timeBurn);

    protected override void Act()
    {
        AudioManager.PlaySoundStatic("wagon_fire_wall");
        StartRoutine(IEBurn(-1));
        StartRoutine(IEBurn(1));
    }

    private IEnumerator<Wait> IEBurn(int sign)
    {
        for (var i = 0; i < FiresPerSide; i++)
        {
            // The offsets run from 0 to 7 * 0.5 = 3.5 on each side, with sign choosing the side.
            // Position and heading are read afresh at every step, so the wall bends if the wagon
            // moves or turns while it grows.
            SpawnFire(Position + body.Up.Perpendicular() * (sign * i * FireSpacing));
            yield return Wait.NextGameFrame;
        }
    }
}
