/*
 * Gathers the findings of several checks into one list and hands it to the report with counts of
 * the content. A census of the built scenes and templates comes first, because some checks read
 * what it collected. Errors that the game logged go to the front of the list, and the number check
 * and missing content are added last.
 */
using System.CommandLine;

namespace Swarmwake.Tool.Lint;

/// <summary>Loads all content, builds every template and scene, and reports whatever does not fit together.</summary>
internal static class LintCommand
{
    public static Command Create()
    {
        var command = new Command("lint", "Checks that code, data, art, sounds and texts agree.");
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        using var game = new TestGame { FailsOnError = false };
        var census = new Census();
        var problems = new List<string>();
        Log.Guard(
            "Lint",
            () =>
            {
                // Must precede the checks below: the source lint, the census's own problems and
                // the unused components all read what this call fills in.
                census.Take(game);
                problems.AddRange([
                    .. UnknownTemplates(),
                    .. ContentCheck.Problems(),
                    .. TextLint.Problems(),
                    .. SourceLint.Problems(census),
                    .. PlayerTextLint.Problems(key => LanguageManager.LanguageAssets.Find(key, "English") is not null),
                    .. census.Problems,
                ]);
                problems.AddRange(
                    census.UnusedComponents().Select(type => $"No template or scene carries {type.Name}")
                );
            }
        );

        // Read only after the guarded work, so that errors raised while scenes and templates were
        // built are included.
        problems.InsertRange(0, game.Errors);
        // The boards' walk starts games of its own, so it comes once the lint's own game is done with.
        problems.AddRange(NumberLint.Problems());
        problems = Report.WithMissingContent(problems);
        return Report.Finish(
            new
            {
                templates = Templates.All.Count,
                sprites = Atlas.Names.Count,
                sounds = AudioClip.All.Count,
                errors = problems.Count,
            },
            problems
        );
    }

    /// <summary>
    /// Gives a line for each mention whose template name finds nothing, not for each template, so
    /// the line can say which content file holds it.
    /// </summary>
    private static IEnumerable<string> UnknownTemplates() =>
        Content
            .MentionedTemplates.Where(mention => Templates.Find(mention.Template.Name) is null)
            .Select(mention => $"content/{mention.File}: there is no template \"{mention.Template}\"");
}
