using System.Globalization;

namespace Swarmwake.Game.Data;

// Currencies and the player's profile.
public static partial class GameDatas
{
    private const int ExpPerLevel = 200;

    public static int Gold
    {
        get => SavePrefs.GetInt("Gold");
        set => Store("Gold", value, EventID.GoldChanged, value);
    }

    /// <summary>Every change also counts toward the quests for earning and spending gems.</summary>
    public static int Gem
    {
        get => SavePrefs.GetInt("Gem");
        set
        {
            var gain = value - Gem;
            if (gain > 0)
                QuestValue.countEarnCrystalQuest += gain;
            else if (gain < 0)
                QuestValue.countUseCrystal -= gain;
            Store("Gem", value, EventID.GemChanged, value);
        }
    }

    public static int AncientCoin
    {
        get => SavePrefs.GetInt("AncientCoin");
        set => Store("AncientCoin", value, EventID.AncientCoinChanged, value);
    }

    public static int playerLevel
    {
        get => SavePrefs.GetInt("PlayerLevel", 1);
        set => Store("PlayerLevel", value, EventID.PlayerChanged, value);
    }

    /// <summary>Experience within the current level. Whatever overflows the bar becomes levels; a full bar stays.</summary>
    public static int playerExp
    {
        get => SavePrefs.GetInt("PlayerExp");
        set
        {
            var level = playerLevel;
            while (value > GetPlayerExpForLevel(level + 1))
                value -= GetPlayerExpForLevel(++level);
            if (level != playerLevel)
                playerLevel = level;
            Store("PlayerExp", value, EventID.PlayerChanged, value);
        }
    }

    public static string playerName
    {
        get =>
            SavePrefs.GetString(
                "PlayerName",
                ServiceManager.IsSignInService() ? ServiceManager.GetUser().userName : "Profile"
            );
        set => Store("PlayerName", value, EventID.PlayerChanged, value);
    }

    /// <summary>The player's flag: the device's region until one is picked.</summary>
    public static CountryCode national
    {
        get =>
            (CountryCode)
                SavePrefs.GetInt("CountryCode", (int)CountryOfRegion(RegionInfo.CurrentRegion.TwoLetterISORegionName));
        set => Store("CountryCode", (int)value, EventID.NationalChanged);
    }

    /// <summary>The experience that it takes to reach a level from the one below.</summary>
    public static int GetPlayerExpForLevel(int level) => level * ExpPerLevel;

    /// <summary>Matches by name only: the region "001" is the world, not country number 1.</summary>
    public static CountryCode CountryOfRegion(string region) =>
        region.All(char.IsLetter) && Enum.TryParse(region, ignoreCase: true, out CountryCode country)
            ? country
            : CountryCode.none;
}
