/*
 * Setup keeps the gifts and starts the opening, and once that clip ends ChestPopup calls Reveal,
 * which fills the list and pops it in; the gifts are only shown here, not granted.
 */
namespace Swarmwake.Game.Menu;

/// <summary>The opening of a zone's chest of gifts.</summary>
public sealed class PopupChestReward : ChestPopup
{
    public static readonly MenuBoard Listing = new()
    {
        Name = nameof(PopupChestReward),
        Tours = [("Barrier4", "Continue")],
    };

    public RewardsList rewardsList = null!;
    public List<Gift> gifts = [];

    public static void AddTo(MenuLayout menu)
    {
        var popup = menu.Popups.AddPage(nameof(PopupChestReward), dim: 0.95f).Add<PopupChestReward>();
        popup.rewardsList = popup
            .Build("rewards", Tone.Yellow, Palette.Yellow, ChestLooks.Gift)
            .AddRewardsList(960, 230)
            .With(new PopIn(fromScale: 0.3f));
    }

    public void Setup(List<Gift> gifts)
    {
        // Keeps the caller's own list, which must stay unchanged until Reveal reads it.
        this.gifts = gifts;
        // Emptied first, so that gifts from an earlier opening don't show while the chest rattles.
        rewardsList.Setup([]);
        Action();
    }

    protected override void Reveal()
    {
        rewardsList.Setup(gifts);
        rewardsList.Require<PopIn>().Play();
    }
}
