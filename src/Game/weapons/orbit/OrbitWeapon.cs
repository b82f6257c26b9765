namespace Swarmwake.Game.Weapons;

/// <summary>
/// A weapon whose blades circle the hero. They are its permanent children, and each keeps the record that it was given
/// at the last level, critical or not.
/// </summary>
public abstract class OrbitWeapon<TDatabase> : TalentWeapon<TDatabase>
    where TDatabase : TalentDatabase
{
    /// <summary>Radians per second.</summary>
    public float speedRotate = 10;

    /// <summary>The ring's angle, in radians.</summary>
    public float delta;

    /// <summary>Shows the first so many blades and gives them all a fresh record and a size.</summary>
    protected void Arm(IReadOnlyList<Projectile> blades, int count, float size)
    {
        for (var i = 0; i < blades.Count; i++)
        {
            blades[i].damager = damager;
            blades[i].Entity.SetScale(size);
            blades[i].Entity.SetActive(i < count);
        }
    }

    protected void Place(IReadOnlyList<Projectile> blades, int count, float radius)
    {
        for (var i = 0; i < count; i++)
            blades[i].Entity.LocalPosition = radius * Spread.Around(i, count, delta);
    }
}
