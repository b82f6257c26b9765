namespace Swarmwake.Game.Menu;

/// <summary>A tutorial that plays on one of the hero menu's sub-tabs.</summary>
public abstract class CollectionTutorial : GameMenu_Tutorial_Base
{
    /// <summary>The hero menu leafs through its sub-tabs as it opens.</summary>
    private const float TourSeconds = 1;

    public required Button buttonHero;

    protected static Entity PageOf(typeTab tab) => TabHeroMenu.Instance.GetTab((int)tab);

    protected IEnumerator<Wait> IEReach(typeTab tab, Button buttonTab)
    {
        yield return Hint(buttonHero, () => IsOn(MenuTab.Heroes));
        UIActivateTutorial.ActiveOnly(null);
        yield return Wait.Seconds(TourSeconds);
        UIActivateTutorial.ActiveAll();
        yield return Hint(buttonTab, () => TabHeroMenu.Instance.tabSelected == PageOf(tab));
    }
}
