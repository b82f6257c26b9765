/*
 * Lays out one talent row in two stages: the Row template builds a card with a preview and two
 * empty labels and hands them to the component, and Setup later writes a talent's data into them
 * for a given level.
 */
namespace Swarmwake.Game.Run;

/// <summary>One prize of the wheel: the talent, its new level and what that level does.</summary>
public sealed class TalentDetailItem : Component
{
    public static readonly Template Row = new(
        "TalentDetailRow",
        row =>
        {
            var card = row.Sized(900, 226).With(new PopIn()).AddCard(900, 226);
            row.Add(
                new TalentDetailItem
                {
                    preview = TalentSummaryElement.Build(card.AddBox("Talent")).Pin(Anchor.Left, 26, 2),
                    nameText = card.AddText("", 48, 650).Ink().Left().Pin(Anchor.TopLeft, 210, 24),
                    describeText = card.AddText("", 34, 650, 104).Body().Left().Pin(Anchor.TopLeft, 210, 86),
                }
            );
        }
    );

    public required TalentSummaryElement preview;
    public required Label nameText;
    public required Label describeText;

    /// <summary>
    /// Both texts are overwritten on each call, so a row can be set up again for another talent.
    /// </summary>
    public void Setup(TalentDatabase database, int level)
    {
        preview.Setup(database, level);
        nameText.Text = database.talentName;
        describeText.Text = database.GetTalentDescribe(level);
    }
}
