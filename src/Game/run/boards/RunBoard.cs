namespace Swarmwake.Game.Run;

/// <summary>A board of the run. It closes through the run's controller, so that the game resumes with it.</summary>
public abstract class RunBoard : Component, IBoard
{
    public virtual void OnBegin() { }

    public void Close() => GamePlay_Controller.Instance.CloseBoard(Entity.Name);

    /// <summary>Adds every board of the run.</summary>
    public static void AddAllTo(Entity boards)
    {
        BoardSelectTalent.AddTo(boards);
        BoardTalentSpin.AddTo(boards);
        BoardTalentDetail.AddTo(boards);
        BoardSummaryTalent.AddTo(boards);
        BoardReborn.AddTo(boards);
        BoardVictory.AddTo(boards);
        BoardDefeat.AddTo(boards);
        foreach (var mode in Registry<ModeDefinition>.All)
            mode.AddRunBoards(boards);
        BoardCharacterTalking.AddTo(boards);
        BoardDescribeLevel.AddTo(boards);

        // All but the pause board, which the player opens himself, come up in the middle of play.
        foreach (var page in boards.Children.Where(page => page.Get<RunBoard>() is not null and not BoardSummaryTalent))
            page.Add<BoardArming>();
    }

    protected static void GoHome()
    {
        InterstitialAds.ShowAdsBackToHome();
        LoadingManager.LoadScene(RunHome.Current.SceneName);
    }
}
