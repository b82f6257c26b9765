namespace Swarmwake.Game.Menu;

/// <summary>Says whether there is something to collect or afford. It may be asked before it was ever switched on.</summary>
public interface INotice
{
    bool NoticeActivate();
}
