namespace Swarmwake.Game.Core;

/// <summary>A tab page inside a board.</summary>
public interface ITab
{
    void OnBegin();
}
