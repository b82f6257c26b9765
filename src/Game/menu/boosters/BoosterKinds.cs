namespace Swarmwake.Game.Menu;

/// <summary>The saved stock, the choice for the next run and the looks of each kind of booster.</summary>
public static class BoosterKinds
{
    public static Sprite Icon(this TypeBooster kind) => $"icons/boosters/{kind}";

    public static int Stock(this TypeBooster kind) =>
        kind switch
        {
            TypeBooster.hpBooster => GameDatas.BoosterHp,
            TypeBooster.expBooster => GameDatas.BoosterExp,
            _ => GameDatas.BoosterDamage,
        };

    public static void Add(this TypeBooster kind, int count) =>
        _ = kind switch
        {
            TypeBooster.hpBooster => GameDatas.BoosterHp += count,
            TypeBooster.expBooster => GameDatas.BoosterExp += count,
            _ => GameDatas.BoosterDamage += count,
        };

    public static bool IsChosen(this TypeBooster kind) => Choice(kind);

    public static void SetChosen(this TypeBooster kind, bool chosen) => Choice(kind) = chosen;

    /// <summary>The key of its description; its name's key adds "_title".</summary>
    public static string TextKey(this TypeBooster kind) =>
        kind switch
        {
            TypeBooster.hpBooster => "level_booster_hp",
            TypeBooster.expBooster => "level_booster_exp",
            _ => "level_booster_dmg",
        };

    /// <summary>What the log calls the choice of this kind.</summary>
    public static string FlagName(this TypeBooster kind) =>
        kind switch
        {
            TypeBooster.hpBooster => nameof(GameSetup.isHpBooster),
            TypeBooster.expBooster => nameof(GameSetup.isExpBooster),
            _ => nameof(GameSetup.isDamageBooster),
        };

    private static ref bool Choice(TypeBooster kind)
    {
        if (kind == TypeBooster.hpBooster)
            return ref GameSetup.isHpBooster;
        return ref kind == TypeBooster.expBooster ? ref GameSetup.isExpBooster : ref GameSetup.isDamageBooster;
    }
}
