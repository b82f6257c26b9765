/*
 * Follows the loading door from the start screen to the next scene, with one fresh game for each
 * test.
 */
namespace Swarmwake.Game.Tests;

/// <summary>Going from one scene to the next.</summary>
public sealed class SceneSwitchTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1, "GamePlay")]
    [InlineData(2, "GameMenu")]
    public void The_start_button_takes_only_a_new_player_straight_into_a_run(int stage, string scene)
    {
        GameDatas.StageCurrent = stage;
        game.Load("GameStart").Advance(2);

        UiProbe.Click("Start");

        // While the door closes no button can be pressed, so a second click cannot ask for another
        // scene.
        Assert.Empty(UiProbe.ClickableButtons());
        game.Advance(1);
        Assert.Equal(scene, LoadingManager.sceneCurrent);
    }

    [Fact]
    public void The_door_closes_even_if_the_game_pauses_behind_it_and_opens_on_the_last_scene_asked_for()
    {
        game.Load("GameStart").Advance(2);

        LoadingManager.LoadScene("GamePlay");
        game.Step(5);
        LoadingManager.LoadScene("GameMenu");
        TimeGame.TimeScalePauseGame = 0;
        game.Advance(1);

        // The later request wins over the one already under way, and the scene change lifts the
        // pause.
        Assert.Equal(("GameMenu", 1f), (LoadingManager.sceneCurrent, Time.Scale));
    }
}
