namespace Swarmwake.Game.Menu;

/// <summary>A board that is a list of side modes.</summary>
public abstract class ModeListBoard : Component, IBoard
{
    public void CloseBoardEvent() => Board_UIs.Instance.CloseBoard(Entity.Name);

    protected ScrollRectFixed AddPage(MenuLayout menu, string titleKey)
    {
        var page = menu.Boards.AddPage(GetType().Name).With(this);
        return page.AddScreen(titleKey, CloseBoardEvent).AddScrollList(0, 0).Fill();
    }
}
