/*
 * Checks the values that equipment gives by rank, level and upgrade tree, and the text that
 * presents them. Most tests build a piece with Kind or take a shipped one, ask for its description
 * or values, and strip the colour tags with Plain. One test grants and wears several pieces and
 * reads the total from the static EquipmentValues.current. That total is brought up to date by
 * CaculateData, so it has to be called after the pieces are put on.
 */
using System.Text.RegularExpressions;

namespace Swarmwake.Game.Tests;

/// <summary>What pieces of equipment are worth, alone and together.</summary>
public sealed class EquipmentDataTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_plain_piece_grows_with_rank_level_and_the_tree_and_shows_its_next_step()
    {
        var gun = Kind(EquipmentID.gun, new() { percentageDamage = 10 });
        // 13.2 is 12 plus five steps of 0.24, which fits level 6 standing five levels above the
        // first.
        Assert.Equal("Damage +13.2 (0.24)%", Plain(gun.GetDescribes(new(2, 6), showNext: true)));

        GameDatas.SetLevelGeneralUpgrade(GeneralUpgradeID.increasePowerDamageEquipment, 10);
        // Ten levels in the tree add a tenth: 13.2 × 1.1 = 14.52.
        Assert.Equal("Damage +14.52%", Plain(gun.GetDescribes(new(2, 6), showNext: false)));
    }

    [Fact]
    public void A_bonus_that_only_the_rank_raises_shows_that_the_next_level_adds_nothing()
    {
        var armor = Kind(
            EquipmentID.armorPlus,
            new()
            {
                isSpecialSUboption = true,
                baseValue = [20_000],
                stepValue = [500],
                percentageValue = [5],
                subPercentageValue = [0],
                timeBinding = [0],
            }
        );

        // Health is shown at a hundredth of its stored value, so 20,000 reads 200 and the step of
        // 500 reads 5.
        Assert.Equal("Damage +5 (0)%\nHealth +200 (5)", Plain(armor.GetDescribes(new(1, 1), showNext: true)));
    }

    /// <summary>
    /// A damage of 14 is shown as it is, while 250 is divided by a hundred and reads 2.5.
    /// </summary>
    [Theory]
    [InlineData(14, "14")]
    [InlineData(250, "2.5")]
    public void A_gun_with_an_effect_shows_its_damage_as_other_pieces_do(float damage, string shown)
    {
        var gun = Kind(
            EquipmentID.gunPlus,
            new()
            {
                isSpecialSUboption = true,
                isGunEffect = 1,
                baseValue = [damage],
                stepValue = [0],
                percentageValue = [5],
                subPercentageValue = [0],
            }
        );

        Assert.Equal($"Damage +{shown}%\n+5% damage above half health", Plain(gun.GetDesEquipment(new(), false, 0)));
    }

    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(4, 1, 0)]
    [InlineData(5, 1, 1)]
    public void The_phoenix_plate_revives_only_at_the_ranks_whose_text_says_so(int rank, int revives, float full)
    {
        var armor = ResourcesData.GetEquipmentDatabase(EquipmentID.armorPlus)!;
        var bonus = armor.GetDataValue(new(rank, 1));

        Assert.Equal((revives, full), (bonus.countEffectReborn, bonus.rebornMax));
        Assert.Equal(revives > 0, armor.GetDescribes(new(rank, 1), false).Contains("Revives"));
    }

    [Fact]
    public void Worn_pieces_add_up_but_only_the_first_motor_and_the_best_wheel_act()
    {
        var slot = 0;
        // Each call takes the next slot, so two pieces of the same kind can be worn together. It
        // returns the values of that rank at level 1 for comparison.
        EquipmentData Wear(EquipmentID id, int rank)
        {
            var kind = ResourcesData.GetEquipmentDatabase(id)!;
            kind.UseEquipment(kind.Grant(rank), slot++);
            return kind.GetDataValue(new(rank, 1));
        }
        // The weaker motor goes on first, so taking the best motor in place of the first would
        // fail. The wheels go on the other way round, weaker before better.
        var (firstMotor, secondMotor) = (Wear(EquipmentID.motorPlus, 1), Wear(EquipmentID.motorPlus, 6));
        Wear(EquipmentID.wheelPlus, 2);
        var bestWheel = Wear(EquipmentID.wheelPlus, 5);
        // This gun is owned but not worn, so the total damage has to stay 0.
        ResourcesData.GetEquipmentDatabase(EquipmentID.gun)!.Grant(rank: 6);

        EquipmentValues.CaculateData();
        // The second call shows that the total is rebuilt from nothing and not added to the last
        // one.
        EquipmentValues.CaculateData();

        var sum = EquipmentValues.current;
        Assert.Equal(firstMotor.percentageHp + secondMotor.percentageHp, sum.percentageHp);
        Assert.Equal(firstMotor.timeCountEffectShield, sum.timeCountEffectShield);
        Assert.Equal(bestWheel.speedEffectWheel, sum.speedEffectWheel);
        Assert.Equal(0, sum.percentageDamage);
    }

    [Fact]
    public void Every_kind_stays_within_the_sizes_that_its_text_shows_correctly()
    {
        GameDatas.SetLevelGeneralUpgrade(GeneralUpgradeID.increasePowerDamageEquipment, 100);
        foreach (var kind in ResourcesData.GetEquipmentDatabases())
        {
            // The text divides large values by a hundred, so a damage that reached that range
            // would be shown far too small.
            Assert.True(kind.GetDataValue(new(6, 30)).percentageDamage < 100, kind.equipmentName);
            // Health has the opposite limit: a stored value that is not zero must be large enough
            // to be divided.
            Assert.True(kind.GetDataValue(new()).percentageHp is 0 or > 10000, kind.equipmentName);
        }
    }

    private static EquipmentDatabase Kind(EquipmentID id, EquipmentData data) =>
        new()
        {
            equipmentID = id,
            icon = Atlas.White,
            data = data,
        };

    /// <summary>
    /// Only the tags are removed; line breaks stay, and the expected texts rely on them.
    /// </summary>
    private static string Plain(string richText) => Regex.Replace(richText, "<[^>]*>", "");
}
