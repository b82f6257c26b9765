/*
 * Runs PlayerTextLint.Find over one sample class and compares the complete list of finds, so that
 * a missed word and a false alarm both fail the test.
 */
using Swarmwake.Tool.Lint;

namespace Swarmwake.Tool.Tests;

/// <summary>The lint that keeps English words out of what the player reads.</summary>
public sealed class PlayerTextLintTests
{
    private const string Source = """
        class Hud
        {
            private const string Fallback = "Spirit";

            void Show(Label label, int left, bool boss, string? name)
            {
                label.Text = boss ? "Boss" : $"{left}s";
                label.Caption().Text = $"Top {left}";
                parent.AddText("Hello", 40);
                GameNotice.PushNotice("Gift code has expired.");
                label.Text = name ?? Fallback;
                var card = new Label { Text = "Claim" };
                parent.AddLabel("no_such_key", 40);
                label.Text = LanguageManager.Format("arena_top_one", $"{left} wins");
                Description.Show(Position, "Coming soon!");

                label.Text = LanguageManager.Format("arena_top_one", left);
                label.Text = $"{LanguageManager.GetText("killed")}: {left}";
                label.Text = $"<color=#FFEB04>{left}</color>/{left} x2 <sprite name=gem_icon>";
                label.Text = "ID: " + name;
                label.Text = "";
                Entity.Name = "BossWarning";
                AddTab(bar, "SubTabTree", "upgrade_tab_tree");
                Log.Info("Loaded the hero " + name);
                // label.Text = "Not code";
            }
        }
        """;

    [Fact]
    public void Words_that_reach_the_player_and_unknown_keys_are_found_and_nothing_else()
    {
        string[] keys = ["arena_top_one", "killed", "upgrade_tab_tree"];

        // The lint learns through this delegate which keys exist.
        var found = PlayerTextLint.Find(Source, keys.Contains);

        Assert.Equal(
            [
                (3, "Spirit"),
                (7, "Boss"),
                (8, "Top"),
                (9, "Hello"),
                (10, "Gift code has expired."),
                (12, "Claim"),
                (13, "no_such_key"),
                (14, "wins"),
                (15, "Coming soon!"),
            ],
            found.Select(finding => (finding.Line, finding.Problem.Split('"')[1]))
        );
        // An unknown key is quoted like a stray word, so only the wording tells the two apart.
        Assert.Contains("there is no text", found.Single(finding => finding.Line == 13).Problem);
    }
}
