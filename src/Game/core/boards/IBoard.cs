namespace Swarmwake.Game.Core;

/// <summary>A page on the board stack. Covering it closes it, and uncovering it begins it again.</summary>
public interface IBoard
{
    void OnClose() { }

    void OnBegin() { }
}
