namespace Swarmwake.Game.Menu;

/// <summary>The component that runs a tab.</summary>
public interface IMenuItem
{
    void OnBegin() { }

    /// <summary>Comes after the next tab's <see cref="OnBegin"/>, and also when the same tab is entered again.</summary>
    void OnClose() { }
}
