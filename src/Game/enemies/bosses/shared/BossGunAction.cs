namespace Swarmwake.Game.Enemies;

/// <summary>A shared attack whose gun follows the hero for as long as it takes aim.</summary>
public abstract class BossGunAction(float seconds) : BossAction(seconds)
{
    public required Entity gun;

    /// <summary>The gun is following the hero.</summary>
    public bool action;

    protected override void OnUpdate()
    {
        if (action)
            Turn(gun, TowardHero, AimRate);
    }
}
