/*
 * Draws a dividing row with a caption between two coloured lines with arrows. Build makes both the
 * promotion and the demotion set once, and Setup picks between them by the sign of the rank
 * change.
 */
namespace Swarmwake.Game.Online;

/// <summary>The line in a room's list that promotion reaches down to, or that demotion starts at.</summary>
public sealed class ArenaBarrierItem : Component
{
    public static readonly Template Template = new("ArenaBarrierItem", Build);

    public required Label describe;
    public required Entity upObj;
    public required Entity downObj;

    /// <summary>What a change of rank is called.</summary>
    public static string Describe(int rankPlus) =>
        LanguageManager.GetText(
            rankPlus switch
            {
                > 0 => "arena_rank_increase",
                < 0 => "arena_rank_decrease",
                _ => "arena_rank_noChange",
            }
        );

    public static Entity AddArrow(Entity parent, bool up) =>
        parent.AddIcon(up ? "online/marks/promoted" : "online/marks/demoted", 54).Entity;

    /// <summary>
    /// Only the sign counts, so 1 and 2 look alike. Zero hides both sets and leaves just the
    /// caption. Both are set on each call, so a row can be set up again.
    /// </summary>
    public void Setup(int rankPlus)
    {
        describe.Text = Describe(rankPlus);
        upObj.SetActive(rankPlus > 0);
        downObj.SetActive(rankPlus < 0);
    }

    private static void Build(Entity row)
    {
        Entity AddLines(bool up)
        {
            var lines = row.AddBox(up ? "Up" : "Down").Fill();
            // Mirrored about the middle: arrows 54 wide at 215 start at 188, clear of the 350-wide
            // caption, which ends at 175.
            foreach (var side in new[] { -1, 1 })
            {
                lines.AddPill(220, 10).Tinted(up ? Palette.Green : Palette.Red).At(side * 370, 0);
                AddArrow(lines, up).At(side * 215, 0);
            }
            return lines;
        }

        row.Sized(RankedRow.Width, 70);
        row.Add(
            new ArenaBarrierItem
            {
                upObj = AddLines(up: true),
                downObj = AddLines(up: false),
                describe = row.AddText("", 38, 350),
            }
        );
    }
}
