namespace Swarmwake.Game.Menu;

/// <summary>Leads over the map into a stage.</summary>
public sealed class GameMenu_Tutorial_StageHandle : GameMenu_Tutorial_Base
{
    public required Button buttonMap;
    public required Button buttonPlay;

    /// <summary>The level board's cross: the player may leave the board, and with it the tutorial.</summary>
    public required Button buttonLeave;

    public Routine PlayStage(int stage) => StartRoutine(IEPlayStage(stage));

    public Routine EnterStage(int stage) => StartRoutine(IEEnterStage(stage));

    private IEnumerator<Wait> IEPlayStage(int stage)
    {
        yield return Hint(buttonMap, () => IsOn(MenuTab.Home));
        yield return Wait.For(IEEnterStage(stage));

        // Play ends it with the scene; leaving the board ends it too, as the menu's other ways must work again.
        yield return Hint(buttonPlay, () => !IsOpen(nameof(BoardSelectLevel)), buttonLeave);
    }

    private IEnumerator<Wait> IEEnterStage(int stage)
    {
        var stone = SelectStage.Instance.GetStageItem(stage)?.Entity;

        // A branch hangs under its stage, and would be lifted out of the shade with it.
        KeepInShade(stone?.GetInChildren<StageItemBranch>());
        yield return Hint(stone?.RequireInChildren<Button>(), () => IsOpen(nameof(BoardSelectLevel)));
        KeepInShade(null);
    }
}
