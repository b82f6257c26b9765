using static Swarmwake.Game.Data.StatText;

namespace Swarmwake.Game.Weapons;

/// <summary>A sandal that bounces around the view, rests, and can be picked up again.</summary>
public sealed class SandalDatabase() : TalentDatabase(TalentID.sandal)
{
    public float[] ratioDamages = [];
    public float[] sizes = [];
    public float[] timeReloading = [];
    public float[] timeMoving = [];
    public float[] timeHolding = [];

    protected override string[] Values(int level) =>
        [AsTime(timeLoad), AsTime(timeLife), AsDamage(ratioDamages[level - 1] * 100)];
}
