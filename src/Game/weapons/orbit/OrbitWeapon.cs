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

    /// <summary>Gives every blade, shown or not, a fresh record and a size.</summary>
    protected void Arm(IReadOnlyList<Projectile> blades, float size)
    {
        foreach (var blade in blades)
        {
            blade.damager = damager;
            blade.Entity.SetScale(size);
        }
    }

    protected static void ShowFirst(IReadOnlyList<Projectile> blades, int count)
    {
        for (var i = 0; i < blades.Count; i++)
            blades[i].Entity.SetActive(i < count);
    }

    protected void Place(IReadOnlyList<Projectile> blades, int count, float radius)
    {
        for (var i = 0; i < count; i++)
            blades[i].Entity.LocalPosition = radius * Spread.Around(i, count, delta);
    }
}
