namespace Swarmwake.Game.Data;

/// <summary>A drone's stats.</summary>
public class DroneData : BaseData
{
    /// <summary>Seconds between two attacks.</summary>
    public float timeAttack;
    public float range;

    /// <summary>Charges of the skill button.</summary>
    public int maxSkill;

    /// <summary>Seconds to regain one charge.</summary>
    public float timeLoadSkill;
}
