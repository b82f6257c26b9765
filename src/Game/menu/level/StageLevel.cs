/*
 * Builds a difficulty's tile in a fixed 276 by 240 box in the given row, and hands the card itself
 * to the board when the tile is pressed.
 */
namespace Swarmwake.Game.Menu;

/// <summary>A difficulty on the level board.</summary>
public sealed class StageLevel : LevelCard
{
    public required BoardSelectLevel boardSelectLevel;

    public static StageLevel AddTo(Entity row, GameLevel level, BoardSelectLevel board)
    {
        var holder = row.AddBox("Level", 276, 240);
        var card = holder.Add(new StageLevel { gameLevel = level, boardSelectLevel = board });
        card.AddTile(holder, 276, 240, $"{level}");
        return card;
    }

    public override void Select() => boardSelectLevel.SelectLevel(this);
}
