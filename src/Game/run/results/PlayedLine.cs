namespace Swarmwake.Game.Run;

/// <summary>Names what the run was, as the result boards head it: the mode, and its stage, difficulty or boss.</summary>
public static class PlayedLine
{
    private const string Dot = " · ";
    private static readonly string[] DailyGrades = ["easy", "normal", "hard"];

    public static string Text =>
        GameSetup.gameMode switch
        {
            GameMode.normal => $"{Stage()}{Dot}{Say($"{GameSetup.gameLevel}")}",
            GameMode.branch =>
                $"{Say($"branch_name_{GameDatas.GetZoneOfStage(GameSetup.stageSelected)}")}{Dot}{Stage()}",
            GameMode.darkDungeon or GameMode.goldTown => $"{Mode()}{Dot}{Say($"challenge_{Grade()}")}",
            GameMode.fightboss =>
                $"{Mode()}{Dot}{Boss()}{Dot}{LanguageManager.Format("level_spaced", GameSetup.levelBossFightboss)}",
            GameMode.tryHero => $"{Mode()}{Dot}{ResourcesData.GetHeroDatabase(GameSetup.heroSelected)?.heroName}",
            _ => "",
        };

    private static string Say(string key) => LanguageManager.GetText(key);

    private static string Stage() => $"{Say("stage")} {GameSetup.stageSelected}";

    private static string Mode() => Say($"mode_name_{GameSetup.gameMode}");

    private static string Grade() => DailyGrades[Math.Clamp((int)GameSetup.gameLevel, 0, DailyGrades.Length - 1)];

    private static string Boss() =>
        Say(ResourcesData.GetDataFightbosses().ElementAtOrDefault(GameSetup.stageSelected - 1)?.bossName ?? "");
}
