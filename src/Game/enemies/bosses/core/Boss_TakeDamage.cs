namespace Swarmwake.Game.Enemies;

/// <summary>A boss's intake, which raises every hit by the player's upgrade against bosses.</summary>
public sealed class Boss_TakeDamage : Base_TakeDamage
{
    public float percentageIncreaseDamage;

    public override void TakeDamage(Damager damager) =>
        base.TakeDamage(damager.Times(1 + percentageIncreaseDamage / 100));

    protected override void OnCreate()
    {
        base.OnCreate();
        percentageIncreaseDamage = ResourcesData.GetUpgradeValue(GeneralUpgradeID.increaseDamageOnBoss);
    }
}
