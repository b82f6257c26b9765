/*
 * Holds the figures one player publishes and moves them to and from the record store, one record
 * per player id under dataPath. GetMine gathers the local player's figures, Push or PushProfile
 * writes them, and GetProfile reads a player's record through Parse. Writing and reading both put
 * the id through IsId first, and a refused id is answered through the callback without touching
 * the store.
 */
namespace Swarmwake.Game.Online;

/// <summary>What a player shows to others. The stage leaderboard is made of these.</summary>
public sealed class ProfilePlayer
{
    public const string dataPath = "Profile/";

    public string playerName = "";
    public string id = "";
    public int level;

    /// <summary>Experience toward the next level, from 0 to 1.</summary>
    public float expRatio;
    public CountryCode national;
    public int stageUnlocked;
    public int starCollected;
    public int goldCollected;
    public int gemCollected;
    public List<(HeroID Hero, int Level)> heroes = [];
    public List<(DroneID Drone, int Level)> drone = [];

    /// <summary>
    /// The figures are taken at the moment of the call, so later progress needs a new call and a
    /// new push. The cast comes before the division: 30 of 120 experience gives 0.25, not a whole
    /// number.
    /// </summary>
    public static ProfilePlayer GetMine() =>
        new()
        {
            playerName = GameDatas.playerName,
            id = ServiceManager.GetUser().id,
            level = GameDatas.playerLevel,
            expRatio = (float)GameDatas.playerExp / GameDatas.GetPlayerExpForLevel(GameDatas.playerLevel + 1),
            national = GameDatas.national,
            stageUnlocked = GameDatas.StageCurrent,
            starCollected = GameDatas.stars,
            goldCollected = GameDatas.Gold,
            gemCollected = GameDatas.Gem,
            heroes =
            [
                .. ResourcesData
                    .GetHeroDatabases()
                    .Where(hero => hero.unlocked)
                    .Select(hero => (hero.heroID, hero.level)),
            ],
            drone =
            [
                .. ResourcesData
                    .GetDroneDatabases()
                    .Where(drone => drone.unlocked)
                    .Select(drone => (drone.droneID, drone.level)),
            ],
        };

    /// <summary>A profile belongs to the key it lies under, whatever id it claims.</summary>
    public static ProfilePlayer? Parse(DataSnapshot snapshot)
    {
        var profile = Records.Parse<ProfilePlayer>(snapshot);
        // Does nothing when the record did not parse, so the null reaches the caller.
        profile?.id = snapshot.Key;
        return profile;
    }

    public static void PushProfile(ProfilePlayer profile, Action<bool>? callback)
    {
        if (IsId(profile.id))
            Records.Write(dataPath + profile.id, profile, callback);
        else
            callback?.Invoke(false);
    }

    /// <summary>
    /// A refused id calls back with null before this method returns, so a caller must be ready for
    /// the answer at once.
    /// </summary>
    public static void GetProfile(string id, Action<ProfilePlayer?> callback)
    {
        if (IsId(id))
            Records.Read(dataPath + id, Parse, read => callback(read.Value));
        else
            callback(null);
    }

    public void Push(Action<bool>? callback) => PushProfile(this, callback);

    /// <summary>
    /// Rejects an empty or one-character id even where it would pass as a key.
    /// </summary>
    private static bool IsId(string id) => NodePath.IsKey(id) && id.Length >= 2;
}
