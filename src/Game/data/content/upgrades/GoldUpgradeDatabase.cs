namespace Swarmwake.Game.Data;

/// <summary>An upgrade sold for gold, which adds a flat amount for each level.</summary>
public abstract class GoldUpgradeDatabase(GeneralUpgradeID id, int perLevel) : GeneralUpgradeDatabase(id)
{
    private const int BasePrice = 500;
    private const int PriceStep = 100;
    private const int MaxPrice = 30000;

    public override int GetPriceGold(int level) =>
        Math.Min(BasePrice + PriceStep * (int)MathF.Round(level * level / 10f), MaxPrice);

    public override float GetValue(int level) => perLevel * level;

    public override string GetShortDescribe(int level) => GameExtension.ConvertToShortNumber(GetValue(level));
}

/// <summary>More damage for every hero.</summary>
public sealed class GeneralUpgradeDatabase_InscreaseDamage()
    : GoldUpgradeDatabase(GeneralUpgradeID.increaseDamage, perLevel: 10);

/// <summary>More health for every hero.</summary>
public sealed class GeneralUpgradeDatabase_InscreaseHp()
    : GoldUpgradeDatabase(GeneralUpgradeID.increaseHp, perLevel: 500);
