namespace Swarmwake.Game.Data;

/// <summary>What the run's setup takes from the save: the hero and the drone that the player has picked.</summary>
public static class SetupSelection
{
    extension(GameSetup)
    {
        /// <summary>The hero of this run. Ask this, not the save: in try-hero mode the two differ.</summary>
        public static HeroID heroSelected =>
            GameSetup.gameMode == GameMode.tryHero ? GameSetup.heroTry : GameDatas.heroSelected;

        public static DroneID droneSelected => GameDatas.droneSelected;
    }
}
