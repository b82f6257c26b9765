namespace Swarmwake.Game.Run;

/// <summary>Names what the run was, as the result boards head it: the mode, and its stage, difficulty or boss.</summary>
public static class PlayedLine
{
    /// <summary>Stands between the parts of the line.</summary>
    public const string Dot = " · ";
    private static readonly string[] DailyGrades = ["easy", "normal", "hard"];

    /// <summary>Each mode words its own line (see <see cref="ModeDefinition.Heading"/>) from the parts below.</summary>
    public static string Text => ModeDefinition.Current.Heading;

    public static string Say(string key) => LanguageManager.GetText(key);

    public static string Stage() => $"{Say("stage")} {GameSetup.stageSelected}";

    public static string Mode() => Say($"mode_name_{GameSetup.gameMode}");

    /// <summary>The daily modes name their difficulty as a challenge's grade.</summary>
    public static string Grade() => DailyGrades[Math.Clamp((int)GameSetup.gameLevel, 0, DailyGrades.Length - 1)];

    public static string Boss() =>
        Say(ResourcesData.GetDataFightbosses().ElementAtOrDefault(GameSetup.stageSelected - 1)?.bossName ?? "");
}
