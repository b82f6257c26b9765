namespace Swarmwake.Game.Menu;

/// <summary>Stands the player's chosen hero on its entity, and follows the choice.</summary>
public sealed class SelectedHeroFigure : Component
{
    private Rig? figure;

    protected override void OnCreate()
    {
        Show();
        EventDispatcher.AddEvent(EventID.HeroUsedChanged, _ => Show());
    }

    private void Show()
    {
        figure?.Entity.Destroy();
        var hero = ResourcesData.GetHeroDatabase(GameDatas.heroSelected)!;
        figure = this.AddFigure($"heroes/{hero.heroName.ToLowerInvariant()}").With(new UiFigureMachine());
    }
}
