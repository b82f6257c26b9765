namespace Swarmwake.Game.Weapons;

/// <summary>The turning wheel of Kanika's skill. Its lasers deal the same damage whatever her stats are.</summary>
public sealed class RollBallLaserSkill : RollBallLaser
{
    /// <summary>Each has a <see cref="Laser"/> among its children.</summary>
    public required List<Entity> ballsList;
    public float damage = 2000;

    protected override void OnCreate()
    {
        foreach (var ball in ballsList)
            ball.RequireInChildren<Laser>().damager = new Damager { damage = damage, taker = this };
    }
}
