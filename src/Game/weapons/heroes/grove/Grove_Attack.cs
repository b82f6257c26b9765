/*
 * Raises spikes at Grove's own position at each strike. OnStrike reads size and ratioDamage, which
 * keep their defaults until ApplyLevel copies a level's numbers over them.
 */
namespace Swarmwake.Game.Weapons;

/// <summary>Grove stamps, enemy or none, and spikes rise all around him.</summary>
public sealed class Grove_Attack : BasicAttack<GroveAttackDatabase>
{
    private const float TalentRange = 7;

    public required Forms groundSource;
    public float rangeCheck = 4;

    /// <summary>Half the radius of the spikes.</summary>
    public float size = 2;
    public float ratioDamage = 1;

    protected override float DaylightRange => rangeCheck;

    protected override void OnStrike()
    {
        AudioManager.PlaySoundStatic("Sword Woosh 2");
        var spikes = PoolingManager.Spawn<GroundSpikes>(groundSource.For(maxLevel), Position);
        // Spikes are pooled, so the scale is set at each spawn. Scale and Range take the same
        // number, so that picture and hurt circle grow together: a size of 2 means a radius of 4.
        spikes.Entity.SetScale(size);
        (spikes.damager, spikes.Range) = (damager.Times(ratioDamage), size);
        spikes.Fire();
    }

    protected override void ApplyLevel(int index)
    {
        findTarget.Range = rangeCheck = TalentRange;
        (size, ratioDamage) = (database.sizes[index], database.ratioDamges[index]);
    }
}
