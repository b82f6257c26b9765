namespace Swarmwake.Game.Data;

// The upgrade tree, the ladder of specials, boosters in stock and the talents met so far.
public static partial class GameDatas
{
    // Built once, because a run asks for upgrades at every hit.
    private static readonly Dictionary<GeneralUpgradeID, string> upgradeKeys = Enum.GetValues<GeneralUpgradeID>()
        .ToDictionary(id => id, id => $"LevelGeneralUpgrade{id}");

    public static int BoosterHp
    {
        get => SavePrefs.GetInt("BoosterHp");
        set => Store("BoosterHp", value, EventID.BoosterHp, value);
    }

    public static int BoosterExp
    {
        get => SavePrefs.GetInt("BoosterExp");
        set => Store("BoosterExp", value, EventID.BoosterExp, value);
    }

    public static int BoosterDamage
    {
        get => SavePrefs.GetInt("BoosterDamage");
        set => Store("BoosterDamage", value, EventID.BoosterDamage, value);
    }

    /// <summary>The row of the tree that the player has reached.</summary>
    public static int GetLevelGeneralUpgrade() => SavePrefs.GetInt("LevelGeneralUpgrade", 1);

    public static void SetLevelGeneralUpgrade(int value) =>
        Store("LevelGeneralUpgrade", value, EventID.LevelGeneralUpgrade);

    /// <summary>The node reached within that row.</summary>
    public static int GetNodeGeneralUpgrade() => SavePrefs.GetInt("NodeGeneralUpgrade");

    public static void SetNodeGeneralUpgrade(int value) =>
        Store("NodeGeneralUpgrade", value, EventID.NodeGeneralUpgrade);

    /// <summary>The level of one upgrade; 0 until it is bought.</summary>
    public static int GetLevelGeneralUpgrade(GeneralUpgradeID upgradeID) => SavePrefs.GetInt(upgradeKeys[upgradeID]);

    public static void SetLevelGeneralUpgrade(GeneralUpgradeID upgradeID, int value) =>
        SavePrefs.SetInt(upgradeKeys[upgradeID], value);

    public static int GetLevelSpecialUpgrade() => SavePrefs.GetInt("LevelSpecialUpgrade", 1);

    public static void SetLevelSpecialUpgrade(int value) =>
        Store("LevelSpecialUpgrade", value, EventID.LevelSpecialUpgrade);

    /// <summary>Whether any run has offered the talent yet.</summary>
    public static bool GetFirstAppear(TalentID talentID) => SavePrefs.GetFlag($"FirstAppear{talentID}");

    public static void SetFirstAppear(TalentID talentID, bool value) =>
        SavePrefs.SetFlag($"FirstAppear{talentID}", value);
}
