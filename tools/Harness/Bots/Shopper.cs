/*
 * Turns a save's currencies into upgrades by pressing the menu's own buttons. Spend merges and
 * equips first, then buys one wish at a time, working the wishes out afresh after each purchase
 * because levels, prices and balances have changed. Skill points and the choice of drone come
 * last, so that they take in what was bought. Nothing is remembered between steps: each reads the
 * current game data, and the screen is cleared after each visit so that the next can start from
 * the tabs.
 */
namespace Swarmwake.Harness;

/// <summary>
/// Spends a save's earnings through the menu, plainly rather than cleverly: it stays with its first hero, wears its
/// best equipment, and in each currency buys whatever is cheapest for the good it does.
/// </summary>
internal sealed class Shopper(MenuHand hand)
{
    private const int Slots = 6;

    /// <summary>A Plus piece is worth a plain one this many ranks higher.</summary>
    private const int PlusRanks = 2;

    private static HeroDatabase Hero => ResourcesData.GetHeroDatabase(GameDatas.heroSelected)!;

    /// <summary>
    /// Looked up anew at each use, so it follows what has just been equipped or removed.
    /// </summary>
    private static IEnumerable<OwnedPiece> Worn =>
        OwnedPiece.All().Where(piece => piece.Property.slotEquipped != EquipmentProperty.NotWorn);

    public void Spend()
    {
        // Merging comes before dressing, so that the choice is made among the pieces that are
        // left, and upgrades then go to those worn.
        Merge();
        Dress();
        // Only the best wish of each currency is considered. At 100 for a worth of 2 (50 per unit)
        // it beats 40 for a worth of 0.4 (100 per unit), and if it is too dear the currency is
        // saved rather than spent on the second best. The loop ends when no currency can pay for
        // its best.
        while (Wishes().GroupBy(wish => wish.Currency).Select(Best).FirstOrDefault(CanAfford) is { } wish)
        {
            var before = Balance(wish.Currency);
            wish.Buy();
            // A purchase in the tree leaves its screen open, so it is cleared here.
            hand.CloseAll();
            // If the balance has not dropped, the same wish would come up again and the loop might
            // never end.
            if (Balance(wish.Currency) >= before)
                throw new InvalidOperationException($"A purchase for {wish.Price} {wish.Currency} did not go through.");
        }
        SpendSkillPoints();
        TakeBestDrone();

        static Wish Best(IEnumerable<Wish> wishes) => wishes.MinBy(wish => wish.Price / wish.Worth)!;
        static bool CanAfford(Wish wish) => wish.Price <= Balance(wish.Currency);
    }

    /// <summary>
    /// Whatever is neither gold nor gem is taken to be ancient coins.
    /// </summary>
    private static int Balance(string currency) =>
        currency == TextIcon.gold ? GameDatas.Gold
        : currency == TextIcon.gem ? GameDatas.Gem
        : GameDatas.AncientCoin;

    private IEnumerable<Wish> Wishes()
    {
        var (tree, row, node) = (
            UpgradeTree.Instance,
            GameDatas.GetLevelGeneralUpgrade(),
            GameDatas.GetNodeGeneralUpgrade()
        );
        // Past the last row the main track is complete and offers nothing more.
        if (row <= tree.rowCount)
            yield return Upgrade(tree.NodeAt(row, node), row, $"Node{node}");
        // The special track may catch up with the main row but not pass it, and a row without a
        // special node gives no wish.
        var specialRow = GameDatas.GetLevelSpecialUpgrade();
        if (specialRow <= row && tree.SpecialAt(specialRow) is { } special)
            yield return Upgrade(special, specialRow, "Special");

        if (!Hero.isMaxLevel)
            yield return new(TextIcon.gold, Hero.priceUpgrade, Worth: 2, () => OnHeroBoard("LevelUp"));

        var drones = ResourcesData.GetDroneDatabases();
        if (drones.Find(drone => drone.used) is { level: < BoardDroneInfomation.MaxLevel } pet)
            yield return new(TextIcon.gold, pet.priceUpgrade, Worth: 0.4f, () => OnDroneBoard(pet, "LevelUp"));
        // A drone is bought only while none is unlocked, and then the first in the list.
        if (!drones.Exists(drone => drone.unlocked))
            yield return new(TextIcon.gem, drones[0].priceUnlock, Worth: 2, () => OnDroneBoard(drones[0], "Unlock"));

        foreach (var piece in Worn.Where(piece => !piece.Kind.IsMaxLevel(piece.Id)))
        {
            // The price asked for is that of the next level, not the present one.
            var price = piece.Kind.GetpriceUpgrade(piece.Property.level + 1);
            yield return new(TextIcon.gem, price, Worth: 0.15f, () => OnPieceBoard(piece, "LevelUp"));
        }
    }

    private Wish Upgrade(GeneralUpgradeDatabase kind, int row, string node)
    {
        // The price is fixed when the wish is made, while the presses wait until Buy is called.
        var price = UpgradePrice.Of(kind, row);
        return new(
            price.Icon,
            price.Amount,
            Worth: 1,
            () =>
            {
                hand.Press("TabUpgrade", "SubTabTree");
                hand.Wait(1);
                hand.Press($"Row{row}/{node}", "Buy");
            }
        );
    }

    private void SpendSkillPoints()
    {
        // The two arrays run in parallel: the index found in one picks the button in the other.
        // Damage is filled up to the rank's limit before health, and health before the main skill.
        int[] order = [HeroDatabase.DamageSkill, HeroDatabase.HealthSkill, HeroDatabase.MainSkill];
        string[] buttons = ["RaiseDamage", "RaiseHealth", "RaiseSkill"];
        while (Hero.upgradePoint > 0)
        {
            var next = Array.FindIndex(
                order,
                skill => Hero.GetLevelSkill(skill) < BoardHeroInfomation.SkillLevelsPerRank
            );
            OnHeroBoard(buttons[next]);
        }
    }

    private void TakeBestDrone()
    {
        // The last unlocked drone in the list counts as the best; if it is already in use, nothing
        // is pressed.
        if (ResourcesData.GetDroneDatabases().FindLast(drone => drone.unlocked) is { used: false } best)
            OnDroneBoard(best, "Select");
    }

    private void Merge()
    {
        // Two pieces match only if both kind and rank are the same, so one at rank 3 and one at
        // rank 4 are no pair. Without a pair the merge screen is not opened.
        var alike = OwnedPiece
            .All()
            .Where(piece => !piece.Kind.IsMaxRank(piece.Id))
            .CountBy(piece => (piece.Kind, piece.Property.rank));
        if (alike.All(group => group.Value < 2))
            return;
        hand.Press("TabHeroes", "SubTabEquipment", "OpenMerge", "MergeAll");
        hand.CloseAll();
    }

    private void Dress()
    {
        // A special piece of rank 3 scores 5, level with a plain one of rank 5, and the higher
        // level then decides.
        var best = OwnedPiece
            .All()
            .OrderByDescending(piece => piece.Property.rank + (piece.Kind.data.isSpecialSUboption ? PlusRanks : 0))
            .ThenByDescending(piece => piece.Property.level)
            .Take(Slots)
            .ToList();
        // Pieces come off first to free their slots. Both lists are copied before the loop, since
        // each press changes what is worn.
        foreach (var piece in Worn.Except(best).ToList())
            OnPieceBoard(piece, "Remove");
        foreach (var piece in best.Except(Worn).ToList())
            OnPieceBoard(piece, "Equip");
    }

    private void OnHeroBoard(string button)
    {
        hand.Press("TabHeroes", "SubTabHero", "UpgradeHero", button);
        hand.CloseAll();
    }

    private void OnDroneBoard(DroneDatabase drone, string button)
    {
        hand.Press("TabHeroes", "SubTabpet", $"{drone.droneID}", button);
        hand.CloseAll();
    }

    private void OnPieceBoard(OwnedPiece piece, string button)
    {
        hand.Press("TabHeroes", "SubTabEquipment");
        // The inventory is looked up only after its tab has been opened, hence the separate
        // presses.
        hand.Press(Scene.Find<EquipmentInventory>()!.GetItem(piece.Kind, piece.Id)!);
        hand.Press(button);
        hand.CloseAll();
    }

    /// <param name="Currency">As its icon.</param>
    /// <param name="Worth">The good it does, where a node of the tree does 1.</param>
    private sealed record Wish(string Currency, int Price, float Worth, Action Buy);
}
