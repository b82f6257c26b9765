/*
 * Builds the shots command, which plays each chosen script and saves what the window then shows.
 * The action checks the language, sets the launch hook, filters Shot.All by name and passes the
 * rest to Take. Take runs the shots one after another in a single window, because a script leaves
 * its game as the current one for the picture and the label check.
 */
using System.CommandLine;
using System.Text.RegularExpressions;
using Swarmwake.Desktop;

namespace Swarmwake.Tool.Shots;

/// <summary>Takes the scripted pictures through the real renderer.</summary>
internal static class ShotsCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("dir");
        var filter = new Argument<string>("filter")
        {
            Description = "A pattern in the names.",
            DefaultValueFactory = _ => "",
        };
        var language = new Option<string>("--language")
        {
            Description = "A language by its name or code, such as Spanish or es.",
            DefaultValueFactory = _ => "English",
        };
        var height = new Option<int>("--height") { DefaultValueFactory = _ => 960 };
        var command = new Command("shots", "Saves a picture of each scene, board, figure and weapon.")
        {
            folder,
            filter,
            language,
            height,
        };
        command.SetAction(parsed =>
        {
            var asked = parsed.GetRequiredValue(language);
            // An unknown language ends the command here, before a folder is made or a game
            // launched.
            if (LanguageManager.LanguageAssets.LanguageNamed(asked) is not { } chosen)
            {
                var known = string.Join(", ", LanguageManager.LanguageAssets.DictionaryLanguage.Keys);
                return Report.Finish(
                    new { shots = 0, errors = 1 },
                    [$"There is no language \"{asked}\"; the tables have {known}."]
                );
            }
            // Set as a hook, since each script launches its own game and the language has to be
            // chosen after each launch.
            TestGame.AfterLaunch = () => LanguageManager.language = chosen;
            // The pattern may match anywhere in a name: pause finds both run/board/pause and
            // rewards-shop-paused, while ^run/ keeps to the runs.
            var shots = Shot.All()
                .Where(shot => Regex.IsMatch(shot.Name, parsed.GetRequiredValue(filter), RegexOptions.IgnoreCase));
            return Take(
                [.. shots],
                Directory.CreateDirectory(parsed.GetRequiredValue(folder)).FullName,
                parsed.GetValue(height)
            );
        });
        return command;
    }

    private static int Take(List<Shot> shots, string folder, int height)
    {
        // The window's height is separate from that of the pictures, which comes from the option.
        using var window = new GameWindow(height: 480);
        var errors = new List<string>();
        foreach (var shot in shots)
        {
            try
            {
                shot.Script();
                // Slashes become dashes, so all pictures lie in one folder: run/board/pause is
                // saved as run-board-pause.png.
                window.SavePicture(Path.Combine(folder, shot.Name.Replace('/', '-') + ".png"), height);
                errors.AddRange(
                    UiProbe
                        .OverflowingLabels()
                        .Select(label => $"{shot.Name}: \"{label.PlainText}\" overflows {label.Entity}")
                );
                TestGame.Current?.Dispose();
            }
            catch (Exception exception)
            {
                // A failing script becomes an error line and the next shot still runs.
                errors.Add($"{shot.Name}: {exception}");
            }
        }
        errors = Report.WithMissingContent(errors);
        return Report.Finish(new { shots = shots.Count, errors = errors.Count }, errors);
    }
}
