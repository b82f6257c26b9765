using System.Numerics;
using static Swarmwake.Game.Tests.OnlineSteps;

namespace Swarmwake.Game.Tests;

/// <summary>Titles and captions whose room was made for one line keep it, at their set size, in every language.</summary>
public sealed class LineFitTests
{
    [Theory]
    [InlineData("English")]
    [InlineData("Spanish")]
    public void Short_titles_and_captions_neither_wrap_nor_shrink(string language)
    {
        using (var game = new TestGame())
        {
            LanguageManager.language = language;
            game.OpenQuietMenu().Click("TabUpgrade");
            AssertWhole(Scene.FindAll<Label>().Where(label => label.Entity.Parent?.Name == "LevelUpMax"));
        }

        using (var game = new TestGame())
        {
            LanguageManager.language = language;
            game.OpenRanking("Arena").Click("Rules");
            AssertWhole(Scene.FindAll<RewardInfomationItem>().Select(tier => tier.titleText));
        }

        using var run = TestRun.Play(mode: GameMode.darkDungeon, save: () => LanguageManager.language = language);
        run.Advance(1.5f);
        var title = LanguageManager.GetText("dark_intro_title");
        AssertWhole(Scene.FindAll<Label>().Where(label => label.PlainText == title));
    }

    /// <summary>Each label takes the same room as it would with all the room in the world.</summary>
    private static void AssertWhole(IEnumerable<Label> labels)
    {
        var shown = labels.ToList();
        Assert.NotEmpty(shown);
        foreach (var label in shown)
        {
            var (room, size) = (label.Rect.Size, label.TextSize);
            label.Rect.Size = new Vector2(100_000);
            Assert.True(size == label.TextSize, $"\"{label.PlainText}\" wraps or shrinks to {size} in {room}");
            label.Rect.Size = room;
        }
    }
}
