/*
 * Checks wearing, raising and merging pieces through the equipment tab and its merge board. Own
 * puts pieces into the save before the tab opens, and the cells are then named Piece0, Piece1 and
 * so on, with higher ranks first. Tests therefore pick ranks that make a cell's number
 * predictable. Results are read from the owned pieces, from the boards' own fields or from the
 * hero of the next run.
 */
using static Swarmwake.Game.Tests.CollectionSteps;
using static Swarmwake.Game.Tests.MenuSteps;
using static Swarmwake.Harness.CollectionSaves;

namespace Swarmwake.Game.Tests;

/// <summary>Wearing, raising and merging equipment.</summary>
public sealed class EquipmentTabTests
{
    [Fact]
    public void A_merged_and_worn_piece_raises_the_next_run()
    {
        using var game = new TestGame().WithFunds(gold: 0, gems: 600);
        var kept = Own(EquipmentID.gun, rank: 3, level: 7);
        Own(EquipmentID.gun, rank: 3, level: 9, slot: 0);
        Own(EquipmentID.core, rank: 3);
        Own(EquipmentID.gun, rank: 2);

        // Piece0 is the main piece. Piece2 and Piece3, the core of rank 3 and the gun of rank 2,
        // differ from it in kind or in rank, so neither makes a merge possible. Piece1, the other
        // gun of rank 3, does.
        game.OpenEquipment().Click("OpenMerge", "Piece0", "Piece2", "Piece3");
        Assert.False(UiProbe.CanClick("Merge") || UiProbe.CanClick("MergeAll"));
        game.Click("Piece1");
        Assert.True(game.Shows("Level limit: 20"));
        game.DoubleClick("Merge").Click("PopupMerge/Close", "Close");
        // The kept gun goes from rank 3 to 4 and takes the higher level of the two, 9 instead of
        // its own 7. The other gun is used up, which leaves three of the four pieces.
        Assert.Equal((4, 9, 3), (kept.Property.rank, kept.Property.level, OwnedPiece.All().Count()));

        game.Click("Piece0").DoubleClick("LevelUp").Click("Equip");
        Assert.Equal((10, 0, 350), (kept.Property.level, kept.Property.slotEquipped, GameDatas.Gem));

        // The bonus is a percentage, so it is divided by 100 before it scales the hero's own
        // damage.
        var bonus = kept.Kind.GetDataValue(new(rank: 4, level: 10)).percentageDamage;
        Assert.Equal(FirstHero.GetData().damage * (1 + bonus / 100), game.HeroOfNextRun().baseDamage, 0.01f);
    }

    [Fact]
    public void The_merge_board_marks_the_pieces_that_are_worn()
    {
        using var game = new TestGame();
        Own(EquipmentID.gun, rank: 2);
        var worn = Own(EquipmentID.gun, rank: 2, slot: 0);

        game.OpenEquipment().Click("OpenMerge");

        var cells = Scene.Find<BoardEquipmentMerge>()!.items;
        // Both guns share kind and rank, so their ids alone tell which cell carries the mark.
        Assert.Equal(worn.Id, Assert.Single(cells, cell => cell.wornObj.IsActive).id);
    }

    [Fact]
    public void The_board_opens_on_the_pieces_own_rank_and_tells_each_bonus_s_gain_even_when_it_is_nothing()
    {
        using var game = new TestGame();
        Own(EquipmentID.armorPlus, rank: 4);

        game.OpenEquipment().Click("Piece0");
        // The offer to merge is absent at the piece's own rank and appears once another rank is
        // looked at.
        Assert.True(game.Shows("Bonuses at rank S") && !game.Shows("Merge pieces"));
        Assert.True(game.Click("RankX").Shows("Merge pieces"));

        var text = Scene.Find<BoardEquipmentInfomation>()!.describeTextList[3].Text;
        Assert.Contains(TextIcon.up, text);
        Assert.Contains($"{TextIcon.up}0)", text);
    }

    [Fact]
    public void Taking_out_the_main_piece_empties_the_board_and_a_top_rank_piece_never_goes_in()
    {
        using var game = new TestGame();
        // The rank 6 piece sorts first and is Piece0, so the click on it must leave the main place
        // empty. Piece1 and Piece2 are the pair that can merge.
        Array.ForEach([6, 1, 1], rank => Own(EquipmentID.gun, rank));
        game.OpenEquipment().Click("OpenMerge", "Piece0");
        var board = Scene.Find<BoardEquipmentMerge>()!;
        Assert.False(board.main.busy);

        game.Click("Piece1", "Piece2", "Result");
        Assert.True(board.result.busy && board.material.busy);
        // Piece1 is the main piece by now, so a second click takes it out, and the material and
        // the result must go with it.
        game.Click("Piece1");
        Assert.False(board.main.busy || board.material.busy || board.result.busy);
    }

    /// <summary>
    /// Survivors are written as index:rank, the index being the order of creation. In "1 1 1 2",
    /// pieces 0 and 1 make a rank 2, which merges with piece 3 into rank 3, and piece 2 stays at
    /// rank 1. Merging stops at rank 6, so "5 5 5 5" ends with two pieces of that rank.
    /// </summary>
    [Theory]
    [InlineData("1 1 1 2", "0:3 2:1")]
    [InlineData("5 5 5 5", "0:6 2:6")]
    [InlineData("6 6 2 1 1", "0:6 1:6 2:3")]
    public void Merging_all_leaves_the_earliest_pieces_with_no_two_of_a_rank(string ranks, string survivors)
    {
        using var game = new TestGame();
        var pieces = ranks.Split(' ').Select(rank => Own(EquipmentID.gun, int.Parse(rank))).ToList();
        var other = Own(EquipmentID.core, rank: 1);

        game.OpenEquipment().Click("OpenMerge", "MergeAll");

        var guns = OwnedPiece.All().Where(piece => piece != other).ToList();
        Assert.Equal(survivors, string.Join(' ', guns.Select(gun => $"{pieces.IndexOf(gun)}:{gun.Property.rank}")));
        // The core has no partner and must remain, hence one cell more than there are guns.
        Assert.Equal(guns.Count + 1, Scene.Find<BoardEquipmentMerge>()!.items.Count);
    }

    [Fact]
    public void Merge_all_is_greyed_and_still_until_a_kind_holds_two_of_a_rank()
    {
        using var game = new TestGame();
        Own(EquipmentID.gun, rank: 1);
        Own(EquipmentID.core, rank: 1);
        Own(EquipmentID.gun, rank: 2);
        Own(EquipmentID.gun, rank: 3);

        game.OpenEquipment().Click("OpenMerge");
        Assert.False(UiProbe.CanClick("MergeAll"));

        // The gun and core of rank 1 were no pair because their kinds differ. A second core of
        // rank 1 makes one.
        Own(EquipmentID.core, rank: 1);
        game.OpenEquipment().Click("OpenMerge");
        Assert.True(UiProbe.CanClick("MergeAll"));
    }

    [Fact]
    public void A_piece_takes_the_first_free_slot_in_their_order_or_is_refused()
    {
        using var game = new TestGame().WithFunds(gold: 0, gems: 9000);
        var spare = Own(EquipmentID.motor, rank: 2, level: 10);
        for (var slot = 0; slot < 6; slot++)
            Own(EquipmentID.armor, rank: 1, slot: slot);

        game.OpenEquipment().Click("Piece0");
        // There are gems at hand, yet a rank 2 piece at level 10 has no further level to buy.
        Assert.False(UiProbe.CanClick("LevelUp"));
        Assert.True(game.Click("Equip").Shows("Every slot is taken"));

        // Slot 4 is emptied before slot 2, yet the piece must land in slot 2: the lowest free slot
        // counts, not the one freed first.
        game.Press(Key.Escape)
            .Click("Close", "Slot4", "Remove", "Close", "Slot2", "Remove", "Close", "Piece0", "Equip");
        Assert.Equal(2, spare.Property.slotEquipped);
    }

    [Fact]
    public void A_piece_that_arrives_is_sorted_by_its_rank_and_is_new_until_opened()
    {
        using var game = new TestGame().OpenEquipment();
        Assert.True(UiProbe.CanClick("FindEquipment") && !UiProbe.CanClick("OpenMerge"));

        game.Click("TabHome");
        Own(EquipmentID.gun, rank: 2);
        // The wheel arrives after the gun but has the higher rank, so it must take cell 0.
        var wheel = ResourcesData.GetEquipmentDatabase(EquipmentID.wheel)!.Grant(rank: 4);
        game.Click("TabHeroes");
        Assert.Equal(wheel, Scene.Find<EquipmentInventory>()!.items[0].id);
        Assert.True(HasDot("SubTabEquipment") && HasDot("Piece0"));

        game.Click("Piece0", "Close");
        Assert.False(HasDot("Piece0"));
    }
}
