/*
 * Tries to buy without gems during a run, where the shop offer appears but no shop board exists to
 * open.
 */
namespace Swarmwake.Game.Tests;

/// <summary>What the player is told when a price in gems is out of reach.</summary>
public sealed class ShortOfGemsTests
{
    [Fact]
    public void A_run_offers_the_shop_too_and_taking_the_offer_only_notes_that_the_scene_has_none()
    {
        using var run = TestRun.Start();
        var lines = new List<string>();
        // The log event is static and outlives the test, so the handler is removed in the finally
        // block even when an assertion fails.
        Log.InfoWritten += lines.Add;
        try
        {
            GameDatas.Gem = 0;
            GamePurchaser.UseGem(5, () => lines.Add("bought"));
            Assert.True(run.Game.Shows("Go to the shop?"));

            run.Click("ConfirmPopup/Ok");

            Assert.Contains("BoardShop is not exits.", lines);
            Assert.DoesNotContain("bought", lines);
            Assert.False(Popup_UIs.IsPopupOpening(PopupConfirm.Name));
        }
        finally
        {
            Log.InfoWritten -= lines.Add;
        }
    }
}
