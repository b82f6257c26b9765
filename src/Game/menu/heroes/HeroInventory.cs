/*
 * Fills a three-column scroll list with one cell per hero when the component starts. Each cell
 * then looks after its own redrawing and highlight.
 */
namespace Swarmwake.Game.Menu;

/// <summary>The list of all heroes, owned or not.</summary>
public sealed class HeroInventory : Component
{
    public Template heroInventoryItemSource = HeroInventoryItem.Cell;
    public required Entity heroInventoryItemParent;

    public static void AddTo(Entity room) =>
        room.Add(
            new HeroInventory
            {
                heroInventoryItemParent = room.AddScrollList(
                    room.Rect().Width,
                    room.Rect().Height,
                    18,
                    columns: 3
                ).Content.Entity,
            }
        );

    public void GenerateHeroList()
    {
        // Setup follows at once because a cell's own start code reads its hero. Cells are appended
        // without clearing, so run this once per list.
        foreach (var hero in ResourcesData.GetHeroDatabases())
            heroInventoryItemParent.AddChild(heroInventoryItemSource).Require<HeroInventoryItem>().Setup(hero);
    }

    protected override void OnStart() => GenerateHeroList();
}
