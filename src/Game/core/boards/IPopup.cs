namespace Swarmwake.Game.Core;

/// <summary>A part of a popup.</summary>
public interface IPopup
{
    /// <summary>Called once when the scene starts, whether or not the popup is switched on.</summary>
    void InitPopup() { }
}
