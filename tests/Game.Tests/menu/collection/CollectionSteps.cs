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

    /// <summary>Restarts the game on its save, starts a run and gives the hero's stats in it.</summary>
    public static Hero_Data HeroOfNextRun(this TestGame game)
    {
        game.Restart();
        GameSetup.stageSelected = 2;
        game.Load(GamePlayScene.Name).Advance(1);
        return GamePlay_LoadCharacter.Instance.hero.Require<Hero_Data>();
    }
}
