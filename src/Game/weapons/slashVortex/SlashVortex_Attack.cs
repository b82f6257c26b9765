/*
 * Each attack switches the slash object on and starts its whirl at the current level, while the
 * reload time and damage ratio come from the talent's database.
 */
namespace Swarmwake.Game.Weapons;

/// <summary>Whirls a storm of slashes out from the hero at every reload.</summary>
public sealed class SlashVortex_Attack : TalentWeapon<SlashVortexDatabase>
{
    public required Entity slashObj;
    public required SlashVortex slashVortex;
    public float timeLoad;
    public float damageRatio;

    protected override float Ratio => damageRatio;
    protected override float Reload => timeLoad;

    public override void Attack()
    {
        // Set before Whirl, so that the slashes start with the weapon's current damager.
        slashVortex.damager = damager;
        slashObj.SetActive(true);
        slashVortex.Whirl(level, super);
        AudioManager.PlaySoundStatic("blade_storm");
    }

    protected override void ApplyLevel(int index) =>
        (timeLoad, damageRatio) = (database.timeLoads[index], database.ratioDamages[index]);
}
