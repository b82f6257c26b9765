/*
 * Builds a tappable place in the ring that shows either a supporter with a minus or a swaying
 * plus, opens the shared picker for its own number, and asks the board to clear it.
 */
namespace Swarmwake.Game.Menu;

/// <summary>A place for one supporter, named "Slot" and its number.</summary>
public sealed class HeroTeamSlot : Component
{
    public PreviewRenderer ren = null!;
    public required PopupSelectHeroTeam popupSelectHeroTeam;

    private Entity emptyObj = null!;
    private Entity buttonRemove = null!;

    /// <summary>Counts from 1.</summary>
    public int slotIndex => Entity.SiblingIndex + 1;

    public static void AddTo(Entity ring, PopupSelectHeroTeam picker)
    {
        var box = ring.AddBox("Slot", 210, 240);
        var slot = box.Add(new HeroTeamSlot { popupSelectHeroTeam = picker });
        // Reads the number from the box's place in the ring, so the box has to be added first: the
        // first child has sibling index 0 and becomes Slot1.
        box.AsButton($"Slot{slot.slotIndex}", slot.Select);
        box.AddImage("menu/collection/pedestal").At(0, -84).Scaled(0.46f);
        var plus = box.AddIcon(Tone.Green.Disc(), 104).At(0, 4).With(new Sway(1.6f) { Move = new(0, 7) });
        plus.AddIcon("ui/icons/plus", 64).At(0, 3);
        slot.emptyObj = plus.Entity;
        slot.ren = box.AddBox("Supporter").At(0, -72).Add<PreviewRenderer>();
        var minus = box.AddIcon(Tone.Red.Disc(), 72).Pin(Anchor.BottomRight, -12, -4);
        minus.AddIcon("ui/icons/minus", 44).At(0, 2);
        slot.buttonRemove = minus.AsButton("Remove", slot.Remove).Entity;
    }

    /// <summary>No hero empties it.</summary>
    public void Setup(HeroDatabase? database)
    {
        // Setup runs on every redraw of the board, so the preview is assigned just when it
        // differs; no hero compares as null and clears it.
        if (ren.templates != database?.preview.Value)
            ren.templates = database?.preview.Value;
        emptyObj.SetActive(database is null);
        buttonRemove.SetActive(database is not null);
    }

    public void Select()
    {
        popupSelectHeroTeam.Entity.SetActive(true);
        popupSelectHeroTeam.Setup(GameDatas.heroSelected, slotIndex);
    }

    private void Remove() => Entity.RequireInParent<BoardHeroTeam>().RemoveSlot(slotIndex);
}
