namespace Swarmwake.Game.Enemies;

/// <summary>Fires a ring of shots, at whole degrees.</summary>
public sealed class Enemy_RadianBullets : TimedSkill
{
    public required Template bulletSource;
    public int countFire = 10;

    protected override void Strike()
    {
        for (var i = 0; i < countFire; i++)
            Load<Bullet>(bulletSource, Position).Fire(Position + Planar.Direction(i * 360 / countFire), ShotDistance);
    }
}
