namespace Swarmwake.Game.Core;

/// <summary>A page on the board stack. Covering it closes it, and uncovering it begins it again.</summary>
public interface IBoard
{
    void OnClose() { }

    void OnBegin() { }
}

/// <summary>A part of a popup.</summary>
public interface IPopup
{
    /// <summary>Called once when the scene starts, whether or not the popup is switched on.</summary>
    void InitPopup() { }
}

/// <summary>A tab page inside a board.</summary>
public interface ITab
{
    void OnBegin();
}
