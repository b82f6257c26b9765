/*
 * Build makes the tile with its icon and shrunken stars, Setup fills it with a talent and level,
 * and a tap then pushes that level's description as a notice.
 */
namespace Swarmwake.Game.Run;

/// <summary>A taken talent with its stars. A tap tells what it does at its level.</summary>
public sealed class TalentSummaryElement : Component
{
    public const float Height = 186;

    public required Image icon;
    public required TalentStar star;

    private TalentDatabase? database;
    private int level;

    public static TalentSummaryElement Build(Entity tile, float width = 160)
    {
        tile.Sized(width, Height);
        var element = tile.Add(
            new TalentSummaryElement
            {
                icon = tile.AddTalentTile(144, y: 20),
                star = TalentStar.AddTo(tile).At(0, -70).Scaled(0.55f),
            }
        );
        element.star.starRedObj.SetScale(1.6f);
        tile.AsButton("Talent", element.OnClickShowInfo);
        return element;
    }

    public void Setup(TalentDatabase talent, int level)
    {
        (database, this.level) = (talent, level);
        icon.ShowTalent(talent, level);
        star.Entity.SetActive(!talent.consume);
        // Level 5 still shows five plain stars here; only level 6, the top, swaps them for the red
        // one.
        star.Setup2(level);
    }

    public void OnClickShowInfo()
    {
        // Before Setup there is no talent to describe, so a tap does nothing.
        if (database is not null)
            GameNotice.PushNotice(database.GetTalentDescribe(level));
    }
}
