using System.Text.Json.Serialization;
using static Swarmwake.Game.Data.StatText;

namespace Swarmwake.Game.Data;

/// <summary>
/// One drone: what it is, what it costs, and what the player's saved level makes of its stats. The
/// <see cref="DroneKind"/> that its folder declares names the class that reads its entry.
/// </summary>
[JsonConverter(typeof(DeclaredKinds<DroneDatabase, DroneKind>))]
public abstract class DroneDatabase(DroneID id)
{
    public readonly DroneID droneID = id;

    /// <summary>Its "kind" in drones.json, which picked this class and so is only ever its id.</summary>
    public string kind => $"{droneID}";

    /// <summary>The drone as it flies in a run. The coming-soon tile has none.</summary>
    public TemplateRef source = new("");
    public required Sprite icon;
    public required Sprite largeImage;
    public required Sprite iconSkill;

    /// <summary>Shown on a special tile.</summary>
    public bool vip;

    /// <summary>In gems.</summary>
    public CodeInt priceUnlock;
    public int order;

    public int level
    {
        get => GameDatas.GetLevelDrone(droneID);
        set => GameDatas.SetLevelDrone(droneID, value);
    }

    public string droneName => Fill($"name_drone_{droneID}");
    public bool unlocked => GameDatas.IsUnlockedDrone(droneID);
    public bool used => GameDatas.droneSelected == droneID;
    public bool commingSoon => droneID == DroneID.comingSoon;

    /// <summary>The gold that the next level costs.</summary>
    public abstract int priceUpgrade { get; }
    public virtual string nameSkill => Fill($"name_skill_drone_{droneID}");
    public virtual string describeSkill => Fill($"describe_skill_drone_{droneID}", SkillValues());

    public void Unlock() => GameDatas.UnlockDrone(droneID);

    /// <summary>A fresh copy of the stats, raised to the saved level.</summary>
    public abstract DroneData GetData();

    /// <summary>What fills the placeholders of the skill's description.</summary>
    protected virtual string[] SkillValues() => [];
}
