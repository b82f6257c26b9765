namespace Swarmwake.Game.Tests;

/// <summary>What the tests of the collection's screens do again and again.</summary>
internal static class CollectionSteps
{
    /// <summary>More than anything costs, so that a second payment would go through.</summary>
    public const int Plenty = 10_000_000;

    public static HeroDatabase FirstHero => ResourcesData.GetHeroDatabase(HeroID.hero1)!;

    public static TestGame OpenHeroes(this TestGame game) => game.OpenQuietMenu().Click("TabHeroes");

    public static TestGame OpenEquipment(this TestGame game) => game.OpenHeroes().Click("SubTabEquipment");

    public static TestGame OpenTree(this TestGame game) =>
        game.OpenQuietMenu().Click("TabUpgrade", "SubTabTree").Advance(2);

    /// <summary>Clicks twice on one spot, whatever the first click puts there.</summary>
    public static TestGame DoubleClick(this TestGame game, string button)
    {
        var spot = UiProbe.PointOn(UiProbe.FindClickable(button)!)!.Value;
        return game.Tap(spot).Advance(0.12f).Tap(spot).Advance(0.5f);
    }

    /// <summary>Restarts the game on its save, starts a run and gives the hero's stats in it.</summary>
    public static Hero_Data HeroOfNextRun(this TestGame game)
    {
        game.Restart();
        GameSetup.stageSelected = 2;
        game.Load(GamePlayScene.Name).Advance(1);
        return GamePlay_LoadCharacter.Instance.hero.Require<Hero_Data>();
    }

    public static bool HasDot(string button) =>
        Scene.FindAll<Button>().Find(found => found.Entity.Name == button)!.Entity.Find("Dot")!.IsActive;
}
