/*
 * Builds templates by name and looks through the whole tree of each for a component of one exact
 * type. Parts lists the pairs; a template has a row for each part to be checked, so Fiden appears
 * four times. A kind that is renamed, or replaced by its sibling in a template, fails its own row.
 */
namespace Swarmwake.Game.Tests;

/// <summary>
/// Parts that share all their working with a sibling still come in a kind of their own, which the template builds, so
/// that each one can be told apart and grown on its own.
/// </summary>
public sealed class OwnPartTests : IDisposable
{
    private readonly TestGame game = new();

    public static TheoryData<string, Type> Parts =>
        new()
        {
            { "Andor", typeof(Andor_TakeDamage) },
            { "Andor", typeof(Andor_FindTarget) },
            { "Grove", typeof(Grove_TakeDamage) },
            { "Woodie", typeof(Woodie_FindTarget) },
            { "Fiden", typeof(Burn_FindTarget) },
            { "Fiden", typeof(Lightning_FindTarget) },
            { "Fiden", typeof(Magnetic_FindTarget) },
            { "Fiden", typeof(Earthquake_FindTarget) },
            { "FidenPillar", typeof(PointerFiden) },
            { "FidenMeteor", typeof(FidenMetoer) },
            { "GroveTurret", typeof(Grove_Turrent_FindTargets) },
            { "PoisonJump", typeof(PoisonJumpbullet) },
            { "DroneFronzy", typeof(Drone_FindTarget) },
            { "DroneFronzy", typeof(Fronzy_Skill_FindTarget) },
            { "VehicleMachineGunSpecial", typeof(Vehicle_MachineGun_AttackSpecial) },
            { "VehicleFreezeGunSpecial", typeof(Vehicle_FreezeGun_AttackSpecial) },
            { "Bombling", typeof(Enemy_Explosive_FindTarget) },
            { "Boss4Rune", typeof(WarningSpawner_Boss4) },
            { "Boss12Rune", typeof(WarningSpawner_Boss12) },
            { "Boss10Meteor", typeof(Boss10_Metoer) },
            { "Boss7Sickle", typeof(BumerangHitter) },
        };

    public void Dispose() => game.Dispose();

    [Theory, MemberData(nameof(Parts))]
    public void A_template_carries_the_part_of_its_own_kind(string template, Type part)
    {
        var built = Templates.Require(template).Build();
        // Types are compared for equality, since a test with "is" would also accept a derived
        // kind. Inactive children are searched too, as a part may sit on an object that is
        // switched off until needed.
        Assert.Contains(
            built.GetAllInChildren<Component>(includeInactive: true),
            component => component.GetType() == part
        );
    }
}
