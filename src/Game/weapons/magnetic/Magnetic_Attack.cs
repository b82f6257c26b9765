namespace Swarmwake.Game.Weapons;

/// <summary>A field around the hero that stings all inside it at every reload.</summary>
public sealed class Magnetic_Attack : TalentWeapon<MagneticDatabase>
{
    /// <summary>The field's look, drawn with a radius of one unit.</summary>
    public required Entity magneticObj;
    public required Entity magneticObjNormal;
    public required Entity magneticObjSuper;

    /// <summary>The ripple that shows each sting.</summary>
    public required ParticleSystem pulse;
    public required Magnetic_FindTarget findTarget;

    /// <summary>The field's radius.</summary>
    public float r;

    public float Range
    {
        get => r;
        set
        {
            r = value;
            magneticObj.SetScale(value);
        }
    }

    protected override float Ratio => database.ratioDamage;

    public override void Attack()
    {
        pulse.Play();
        findTarget.Range = r;
        if (HitEach(findTarget))
            AudioManager.PlaySoundStatic("force_field_sting");
    }

    public void Super(bool value)
    {
        magneticObjNormal.SetActive(!value);
        magneticObjSuper.SetActive(value);
    }

    protected override void ApplyLevel(int index)
    {
        Super(super);
        Range = database.ranges[index];
        magneticObj.SetActive(true);
    }
}
