namespace Swarmwake.Game.Menu;

/// <summary>Keeps a board shut until the player has reached a stage.</summary>
public static class StageGate
{
    /// <param name="lockedKey">The text that a player who is not there yet sees, with the stage as its <c>{0}</c>.</param>
    public static void OpenFrom(int stage, string board, string lockedKey)
    {
        if (GameDatas.StageCurrent >= stage)
            Board_UIs.Instance.OpenBoard(board);
        else
            GameNotice.PushNotice(LanguageManager.Format(lockedKey, stage));
    }
}
