namespace Swarmwake.Game.Data;

/// <summary>A hero's stats and the tuning that every main skill needs.</summary>
public class HeroData : BaseData
{
    /// <summary>Charges of the skill button.</summary>
    public CodeInt maxSkill;

    /// <summary>Seconds to regain one charge.</summary>
    public CodeFloat timeLoadSkill;
    public CodeFloat damageMainSkill;
}
