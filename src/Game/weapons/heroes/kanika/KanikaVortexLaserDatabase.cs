/*
 * Supplies Kanika_VortexLaser_Attack, which hands Tune the entry of all four arrays at one index.
 */
namespace Swarmwake.Game.Weapons;

/// <summary>Kanika's vortex of beams.</summary>
public sealed class KanikaVortexLaserDatabase() : TalentDatabase(TalentID.kanikaLaserVortex)
{
    public int[] countLaser = [];
    public float[] ratioDamages = [];
    public float[] ranges = [];
    public float[] sizes = [];
}
