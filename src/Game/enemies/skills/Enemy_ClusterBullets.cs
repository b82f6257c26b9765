/*
 * Takes its aim at the moment of the strike, so a moving hero can sidestep.
 */
namespace Swarmwake.Game.Enemies;

/// <summary>Fires one shot at where the hero stands.</summary>
public sealed class Enemy_ClusterBullets : TimedSkill
{
    public required Template bulletSource;
    public required Entity posAttack;

    protected override float FadeTime => SkillClips.Fade;

    protected override void Strike()
    {
        // Only the direction comes from the hero; the distance is always ShotDistance.
        var aim = Position + Position.DirectionTo(Enemy.HeroPosition) * ShotDistance;
        Load<Bullet>(bulletSource, posAttack.Position).Fire(aim, ShotDistance);
    }
}
