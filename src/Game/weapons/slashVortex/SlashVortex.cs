namespace Swarmwake.Game.Weapons;

/// <summary>A storm whose particles are the blades: each cuts its way through the targets that it meets.</summary>
public sealed class SlashVortex : Projectile
{
    private const float GrowthPerLevel = 0.06f;

    private ParticleSystem blades = null!;

    /// <summary>Throws a new storm, also while the last is still dying down.</summary>
    public void Whirl(int level, bool super)
    {
        var hue = super ? Hue.Gold : Hue.Blue;
        (blades.Color, blades.EndColor) = (hue.Light, hue.Main);
        Entity.SetScale(1 + GrowthPerLevel * (level - 1));
        blades.Play();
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
