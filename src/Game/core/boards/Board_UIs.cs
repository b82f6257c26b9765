namespace Swarmwake.Game.Core;

/// <summary>The scene's boards, which are its children, and the stack of open ones, of which only the top is shown.</summary>
public sealed class Board_UIs : SceneSingleton<Board_UIs>
{
    public readonly Dictionary<string, Entity> dicBoards = [];

    /// <summary>Bottom first.</summary>
    public readonly List<Entity> boardsActive = [];

    /// <summary>A board was closed by its name, as its own close controls do.</summary>
    public event Action<string>? Closed;

    private Entity? Top => boardsActive.Count > 0 ? boardsActive[^1] : null;

    public void OpenBoard(string name) => OpenAndReturnBoard(name);

    /// <summary>The new board is begun before the one below it is closed.</summary>
    public Entity? OpenAndReturnBoard(string name)
    {
        if (OpenAndReturnBoardDontShow(name) is not { } board)
            return null;
        boardsActive.Remove(board);
        Close(Top);
        boardsActive.Add(board);
        return board;
    }

    public void OpenBoarDontClose(string name) => OpenAndReturnBoardDontShow(name);

    /// <summary>Shows an overlay that stays off the stack and switches itself off.</summary>
    public Entity? OpenAndReturnBoardDontShow(string name)
    {
        if (!dicBoards.TryGetValue(name, out var board))
        {
            Log.Info($"{name} is not exits.");
            return null;
        }
        Begin(board);
        return board;
    }

    public void CloseBoard(string name)
    {
        if (!IsBoardOpening(name))
            return;
        Close(dicBoards[name]);
        boardsActive.Remove(dicBoards[name]);
        Begin(Top);
        Closed?.Invoke(name);
    }

    /// <summary>Closes them all. Only the top is told: the others were when they were covered.</summary>
    public void CloseBoard()
    {
        Close(Top);
        boardsActive.ForEach(board => board.SetActive(false));
        boardsActive.Clear();
    }

    public bool IsBoardOpening() => boardsActive.Count > 0;

    public bool IsBoardOpening(Entity board) => boardsActive.Contains(board);

    public bool IsBoardOpening(string name) => dicBoards.TryGetValue(name, out var board) && IsBoardOpening(board);

    public Entity GetBoard(string name) => dicBoards[name];

    protected override void OnCreate()
    {
        foreach (var child in Entity.Children.Where(child => child.Get<IBoard>() is not null))
            dicBoards.Add(child.Name, child);
    }

    protected override void OnUpdate() => MainButtonKey.Update();

    private static void Begin(Entity? board)
    {
        if (board is null)
            return;

        // In front of its siblings, so that an overlay covers the board it was opened from.
        board.SiblingIndex = int.MaxValue;
        board.SetActive(true);
        board.Require<IBoard>().OnBegin();
    }

    private static void Close(Entity? board)
    {
        board?.SetActive(false);
        board?.Require<IBoard>().OnClose();
    }
}
