/*
 * Drives the settings board, the update notice and the menu header through clicks, drags and key
 * presses, then compares what is shown with what is stored. Saved state is prepared in the
 * callback given to TestMenu.Open, while changes made after opening test that the header follows
 * live. A restart or a reload of the menu shows what was really kept.
 */
namespace Swarmwake.Game.Tests;

/// <summary>The settings board and the menu's header.</summary>
public sealed class SettingsAndHeaderTests
{
    [Fact]
    public void Volume_graphics_and_language_apply_at_once_and_survive_a_restart()
    {
        using var game = TestMenu.Open(2).Click("OpenBoardSettings", "Low");
        var sound = Scene.FindAll<Slider>().Single(slider => slider.Entity.Name == "Sound").Rect.ScreenBounds;
        // The drag ends at the slider's centre, which gives the 50% label and, after the restart,
        // a volume of 0.5 to two decimals.
        game.Drag(sound.Max - Vector2.One * 20, sound.Center);
        Assert.Equal(0.7f, Device.Current.RenderScale);
        Assert.True(game.Shows("50%"));

        game.Click("OpenBoardLanguage", "Spanish").Advance(1);
        Assert.True(game.Shows("Batalla"));

        game.Restart().Step();
        Assert.Equal((0.7f, "Spanish"), (Device.Current.RenderScale, LanguageManager.language));
        Assert.Equal(0.5f, AudioManager.VolumeSound, precision: 2);
    }

    [Theory]
    [InlineData("English")]
    [InlineData("Spanish")]
    public void The_texts_of_the_settings_and_the_side_modes_fit(string language)
    {
        using var game = TestMenu.Open(12, () => LanguageManager.language = language);
        // The order matters: each button must be reachable from where the one before it led, and
        // the paired Close steps leave the language board and then the settings.
        const string Tour =
            "OpenBoardSettings OpenBoardPolicy Close OpenBoardLanguage Close Close "
            + "TabEvents Enter darkDungeon tryHero goldTown Close TabEndless Enter endless fightboss OpenBoardPlayFightboss";

        foreach (var button in Tour.Split(' '))
        {
            game.Click(button).Advance(1);
            Assert.Empty(UiProbe.OverflowingLabels().Select(label => label.PlainText));
        }
    }

    /// <summary>
    /// An empty version counts as a fresh install and shows no news. Both cases store the installed
    /// version, so the second load stays quiet.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("0.9.5", true)]
    public void News_are_shown_once_after_an_update_but_not_on_a_fresh_install(string saved, bool shown)
    {
        using var game = TestMenu.Open(2, () => SavePrefs.SetString("VersionSaved", saved));

        Assert.Equal(shown, Popup_UIs.IsPopupOpening("BoardNoticeUpdate"));
        Assert.Equal($"{GameVersion.Installed}", SavePrefs.GetString("VersionSaved"));
        game.Load("GameMenu");
        Assert.False(Popup_UIs.IsPopupOpening());
    }

    [Fact]
    public void The_header_follows_the_save_and_only_a_tester_gets_gold_from_the_keyboard()
    {
        // Up is pressed before the test button is allowed, so gold must stay 0; the same key later
        // gives 1000.
        using var game = TestMenu.Open(2).Press(Key.Up);
        Assert.Equal(0, GameDatas.Gold);

        GameSettings.SetValue(openMap: false, testService: false, testButton: true);
        game.Press(Key.Up);
        (GameDatas.playerName, GameDatas.playerExp) = ("<size=900>x", 300);

        var header = Scene.Find<PlayerExperience>()!;
        Assert.Equal("1000", Scene.Find<Gold>()!.text.Text);
        // The name must appear letter for letter, its size tag included, instead of being read as
        // markup.
        Assert.Equal(("<size=900>x", 0.75f), (header.playerNameText.PlainText, header.expBar.FillAmount));

        (GameDatas.Gem, GameDatas.AncientCoin) = (-25, 9_876_543);
        Assert.Equal(("-25", "9876543"), (Scene.Find<Gem>()!.text.Text, Scene.Find<AncientCoin>()!.text.Text));
    }
}
