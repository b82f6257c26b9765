namespace Swarmwake.Game.Run;

/// <summary>Which talents a level-up or the wheel may offer, and how the cards are drawn from them.</summary>
public static class TalentPool
{
    private const int OwnTalentPercent = 25;
    private const int OwnTalentPercentOnTrial = 40;

    /// <summary>A beginner is often dealt the aura; from stage 7 on it is a card like any other.</summary>
    private static int AuraPercent => 35 - 5 * GameSetup.stageSelected;

    private static HeroID Hero => GamePlay_LoadCharacter.Instance.hero.Require<Hero_Data>().database.heroID;
    private static List<TalentDatabase> All => ResourcesData.GetTalentDatabases();

    /// <summary>What a level-up may deal. Once the run holds <paramref name="cap"/> talents, only those grow.</summary>
    public static List<TalentDatabase> ForCards(int cap)
    {
        var isFull = GamePlay_Data.GetTalents().Count >= cap;
        var isGated = ModeDefinition.Current.IsCampaign;
        return OrConsumables(t => CanGrow(t) && (!isGated || IsReached(t)) && (!isFull || IsTaken(t)));
    }

    /// <summary>The wheel raises what the run has; a run that has nothing may win anything.</summary>
    public static List<TalentDatabase> ForWheel()
    {
        var hasNone = GamePlay_Data.GetTalents().Count == 0;
        return OrConsumables(t => IsReached(t) && (hasNone || (CanGrow(t) && IsTaken(t))));
    }

    /// <summary>Takes a card out of the pool, leaning to the hero's own talents and, early on, to the aura.</summary>
    public static TalentDatabase Draw(List<TalentDatabase> pool)
    {
        var talent = DrawOwn(pool) ?? DrawAura(pool) ?? Rng.Game.Pick(pool);
        pool.Remove(talent);
        return talent;
    }

    private static TalentDatabase? DrawOwn(List<TalentDatabase> pool)
    {
        var own = pool.FindAll(talent => talent.heroID == Hero);
        var percent = ModeDefinition.Current.LendsHero ? OwnTalentPercentOnTrial : OwnTalentPercent;
        return own.Count > 0 && Rng.Game.Range(0, 100) < percent ? Rng.Game.Pick(own) : null;
    }

    private static TalentDatabase? DrawAura(List<TalentDatabase> pool) =>
        ModeDefinition.Current.IsCampaign && Rng.Game.Range(0, 100) < AuraPercent
            ? pool.Find(talent => talent.talentID == TalentID.magnetic)
            : null;

    private static List<TalentDatabase> OrConsumables(Predicate<TalentDatabase> isOffered) =>
        All.FindAll(isOffered) is { Count: > 0 } pool ? pool : All.FindAll(talent => talent.consume);

    private static bool IsReached(TalentDatabase talent) => talent.stageRequire <= GameSetup.stageSelected;

    private static bool IsTaken(TalentDatabase talent) => GamePlay_Data.GetLevelTalent(talent.talentID) > 0;

    private static bool CanGrow(TalentDatabase talent) =>
        !talent.consume
        && (talent.heroID == HeroID.none || talent.heroID == Hero)
        && GamePlay_Data.GetLevelTalent(talent.talentID) < TalentDatabase.MaxLevel;
}
