namespace Swarmwake.Game.Run;

/// <summary>Reports each started minute of an ordinary run, so that one can see where players give up.</summary>
public sealed class GamePlayLogger : Component
{
    protected override void OnStart()
    {
        if (ModeDefinition.Current.IsCampaign && GameSetup.gameLevel == GameLevel.normal)
            StartRoutine(IELog());
    }

    private static IEnumerator<Wait> IELog()
    {
        yield return Wait.NextGameFrame;
        for (var minute = 1; ; minute++)
        {
            GameAnalytics.LogEventPlayGameWithMinute(GameSetup.stageSelected, minute);
            yield return Wait.Seconds(60);
        }
    }
}
