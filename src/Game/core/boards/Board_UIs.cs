namespace Swarmwake.Game.Core;

/// <summary>The scene's boards, which are its children, and the stack of open ones, of which only the top is shown.</summary>
public sealed class Board_UIs : SceneSingleton<Board_UIs>
{
    public readonly Dictionary<string, Entity> dicBoards = [];

    /// <summary>Bottom first.</summary>
    public readonly List<Entity> boardsActive = [];

    /// <summary>What shows that must be read first; see <see cref="KeepsFront"/>.</summary>
    private readonly List<Entity> fronts = [];

    /// <summary>A board was closed by its name, as its own close controls do.</summary>
    public event Action<string>? Closed;

    private Entity? Top => boardsActive.Count > 0 ? boardsActive[^1] : null;

    /// <summary>A front that is not a board holds every board back; a front board holds them under it.</summary>
    private bool IsHeld => fronts.Exists(front => !boardsActive.Contains(front) && !dicBoards.ContainsValue(front));

    public void OpenBoard(string name) => OpenAndReturnBoard(name);

    /// <summary>
    /// The new board is begun before the one below it is closed. While something must be read first, the board is
    /// stacked under it unseen, and comes up when that is gone.
    /// </summary>
    public Entity? OpenAndReturnBoard(string name)
    {
        if (fronts.Count > 0 && dicBoards.TryGetValue(name, out var waiting) && !fronts.Contains(waiting))
            return Queue(waiting);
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
        if (!IsHeld)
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

    /// <summary>Something that must be read first has come up: the board shown, if any, gives way to it.</summary>
    public void Hold(Entity front)
    {
        if (!fronts.Contains(front))
            fronts.Add(front);
        if (Top is { ActiveSelf: true } shown && IsHeld)
            Close(shown);
    }

    public void Release(Entity front)
    {
        fronts.Remove(front);
        // A front board that closes uncovers the next itself.
        if (!dicBoards.ContainsValue(front) && !IsHeld && Top is { ActiveSelf: false } waiting)
            Begin(waiting);
    }

    public bool IsBoardOpening(Entity board) => boardsActive.Contains(board);

    public bool IsBoardOpening(string name) => dicBoards.TryGetValue(name, out var board) && IsBoardOpening(board);

    public Entity GetBoard(string name) => dicBoards[name];

    protected override void OnCreate()
    {
        foreach (var child in Entity.Children.Where(child => child.Get<IBoard>() is not null))
            dicBoards.Add(child.Name, child);
    }

    protected override void OnUpdate() => MainButtonKey.Update();

    /// <summary>Stacks a board unseen: under a front board that tops the stack, or on top while another front shows.</summary>
    private Entity Queue(Entity board)
    {
        boardsActive.Remove(board);
        if (Top is { } top && fronts.Contains(top))
            boardsActive.Insert(boardsActive.Count - 1, board);
        else
        {
            if (Top is { ActiveSelf: true } shown)
                Close(shown);
            boardsActive.Add(board);
        }
        return board;
    }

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
