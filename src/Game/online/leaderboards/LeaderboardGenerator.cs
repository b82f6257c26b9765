/*
 * Loads the leading profiles whenever it is enabled, adds the player's own and ranks them.
 * OnEnable empties the board and sends the query, OnLoaded sorts the answer, and IEGenerate fills
 * the pinned row first and then adds one list row a frame. The field mine carries the player's
 * profile from OnLoaded to the routine.
 */
namespace Swarmwake.Game.Online;

/// <summary>Fills the stage leaderboard whenever it is switched on. The player is always on it, if need be from the save.</summary>
public sealed class LeaderboardGenerator : Component
{
    public required ElementStruct generateStruct;
    public required LeaderboardElement mineElement;
    public required RankingFiller filler;
    public LeaderboardID id = LeaderboardID.stageUnlocked;

    private ProfilePlayer mine = new();

    public void OnLoaded(Dictionary<string, ProfilePlayer>? profiles)
    {
        // The board may have been closed while the query ran; OnEnable asks again next time.
        if (!IsLive)
            return;
        // Null means no profiles or a failed query. The player's own profile then stands alone, in
        // place 1.
        profiles ??= [];
        var own = ProfilePlayer.GetMine();
        profiles.TryAdd(own.id, own);
        // TryAdd keeps a profile that the query already brought, so mine is read back from the
        // dictionary. IndexOf has to find this same object in the ranked list.
        mine = profiles[own.id];

        // After a quick reopening two answers can arrive, and the older routine would go on adding
        // its rows to the new list.
        StopAllRoutines();
        generateStruct.Clear();
        // Tuples compare from left to right, so stars count only between equal stages: stage 12
        // with 30 stars comes before stage 12 with 28, but after stage 13 with none.
        var ranked = profiles.Values.OrderByDescending(p =>
            (p.stageUnlocked, p.starCollected, p.heroes.Count, p.drone.Count)
        );
        StartRoutine(IEGenerate([.. ranked]));
    }

    protected override void OnEnable()
    {
        generateStruct.Clear();
        mineElement.Entity.SetActive(false);
        filler.Hide();
        LeaderboardAPI.LoadDatas(id, OnLoaded);
    }

    private IEnumerator<Wait> IEGenerate(List<ProfilePlayer> ranked)
    {
        filler.ShowFor(ranked.Count);
        mineElement.Entity.SetActive(true);
        mineElement.Setup(ranked.IndexOf(mine) + 1, mine);
        foreach (var (index, profile) in ranked.Index())
        {
            generateStruct.Generate<LeaderboardElement>().Setup(index + 1, profile);
            yield return Wait.NextFrame;
        }
    }
}
