namespace Swarmwake.Game.Enemies;

/// <summary>Raises a shield that blocks every hit for a while.</summary>
public sealed class Enemy_Shield : TimedSkill
{
    public required Base_Shield immunity;
    public float timeShield = 5;

    protected override void Strike() => immunity.Shield(timeShield);
}
