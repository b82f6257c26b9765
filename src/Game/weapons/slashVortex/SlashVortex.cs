namespace Swarmwake.Game.Weapons;

/// <summary>A storm whose particles are the blades: each cuts its way through the targets that it meets.</summary>
public sealed class SlashVortex : Projectile
{
    private const float FirstWindWidth = 5.5f;
    private const float WindWidthPerLevel = 0.8f;

    public Sprite normalBlade = null!;
    public Sprite superBlade = null!;

    /// <summary>The swirl on the ground. It swells with the level, for show: the blades always reach as far.</summary>
    public ParticleSystem wind = null!;

    private ParticleSystem blades = null!;

    /// <summary>Throws a new storm, also while the last is still dying down.</summary>
    public void Whirl(int level, bool super)
    {
        blades.Sprite = super ? superBlade : normalBlade;
        wind.EndColor = (super ? Hue.Gold : Hue.Ice).Main;
        wind.Size = (FirstWindWidth + WindWidthPerLevel * (level - 1)) / wind.Growth;
        blades.Play();
        wind.Play();
    }

    protected override void OnCreate()
    {
        blades = Require<ParticleSystem>();
        blades.CollidesWith = layerTarget;
        blades.Collided += victim =>
        {
            victim.Entity.Hit(damager);
            PoolingManager.GetObjectPooled(explosiveSource, victim.Position);
        };
    }
}
