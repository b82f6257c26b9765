/*
 * Holds both looks of an axe at once and switches between them. Axe_Attack calls SetSuper when a
 * level is applied and SetTrail at each throw.
 */
namespace Swarmwake.Game.Weapons;

/// <summary>One whirling axe, in its plain or its super form.</summary>
public sealed class Axe : OrbitBlade
{
    public required Entity normalAxeImage;
    public required Entity shadowNormalAxeImage;
    public required Entity superAxeImage;
    public required Entity shadowSuperAxeImage;
    public required TrailRenderer trailNormal;
    public required TrailRenderer trailSUper;
    /// <summary>
    /// Remembered from SetSuper so that SetTrail, called later, lights the trail that fits the
    /// look.
    /// </summary>
    public bool _isSuper;

    /// <summary>Both trails are off afterwards.</summary>
    public void SetSuper(bool isSuper)
    {
        _isSuper = isSuper;
        normalAxeImage.SetActive(!isSuper);
        shadowNormalAxeImage.SetActive(!isSuper);
        superAxeImage.SetActive(isSuper);
        shadowSuperAxeImage.SetActive(isSuper);
        trailNormal.Enabled = trailSUper.Enabled = false;
    }

    public void SetTrail() => (trailNormal.Enabled, trailSUper.Enabled) = (!_isSuper, _isSuper);
}
