/*
 * Lets the player pick a supporter for one slot. AddTo lays out the page once, with room for all
 * heroes but one, and puts a grid of empty sockets under a grid for the heroes. The tapped slot
 * shows the page and calls Setup, which refills the hero grid for that slot and switches between
 * the sockets and a notice. A tapped cell then writes the choice to the board and hides the page.
 */
namespace Swarmwake.Game.Menu;

/// <summary>Offers the other owned heroes for one slot of a team.</summary>
public sealed class PopupSelectHeroTeam : Component
{
    public static readonly MenuBoard Listing = new()
    {
        Name = nameof(PopupSelectHeroTeam),
        Tours = [("TabHeroes Team Slot1", "PopupSelectHeroTeam/Close BoardHeroTeam/Close")],
    };

    private const int Columns = 4;
    private const float Gap = 20;

    /// <summary>The rows that the frame's own size was drawn for.</summary>
    private const int RowsDrawn = 2;

    public required ElementStruct heroStruct;

    /// <summary>Shown when there is nobody to offer.</summary>
    public required Entity notice;

    /// <summary>The empty places, one for each other hero, which the offered heroes cover.</summary>
    public required Entity sockets;

    public static PopupSelectHeroTeam AddTo(Entity board)
    {
        // One fewer than all heroes, as Setup leaves out the main one.
        var companions = ResourcesData.GetHeroDatabases().Count - 1;
        // Adding Columns - 1 rounds the division up. Nine companions need (9 + 3) / 4 = 3 rows,
        // one more than drawn, so extra is 350 + 20 = 370 and the frame grows from 1130 to 1500;
        // up to eight companions leave extra at 0.
        var rows = Math.Max(RowsDrawn, (companions + Columns - 1) / Columns);
        var extra = (rows - RowsDrawn) * (HeroTeamItem.Height + Gap);

        var page = board.AddPage(nameof(PopupSelectHeroTeam));
        var frame = page.AddFrame("team_pick", 1130 + extra, page.Hide);
        var card = frame.AddCard(920, 170).Pin(Anchor.Top, 0, 110);
        card.AddTile(Tone.Red, 116, "ui/icons/sword").Pin(Anchor.Left, 24, 4);
        card.AddTile(Tone.Blue, 116, "ui/icons/shield").Pin(Anchor.Right, 24, 4);
        card.AddText("", 36, 610, 130)
            .Body()
            .At(0, 4)
            .Localize(
                "team_each_gives",
                Hero_TeamAbility.DamagePerSupporter.ToColor(TextColor.damageColor),
                Hero_TeamAbility.ResistancePerSupporter.ToColor(TextColor.damageColor)
            );

        var well = frame.AddWell(920, 780 + extra).Pin(Anchor.Bottom, 0, 50);
        // Added before the heroes' grid so that the cells lie over the sockets; both grids share
        // AddGrid's layout, which puts a cell right over the socket of the same place.
        var sockets = AddGrid(well, "Sockets");
        for (var i = 0; i < companions; i++)
            AddSocket(sockets);
        var heroes = new ElementStruct(HeroTeamItem.Cell, AddGrid(well, "Heroes"));
        return page.Add(
            new PopupSelectHeroTeam
            {
                heroStruct = heroes,
                notice = AddNobody(well),
                sockets = sockets,
            }
        );
    }

    public void Setup(HeroID main, int slotIndex)
    {
        var team = GameDatas.GetHeroesTeam(main);
        // Without this the cells made for the slot tapped before would stay beside the new ones.
        heroStruct.Clear();
        // A hero in any slot of the team, this one included, is ticked but stays on offer, since
        // AddSlot can move him.
        foreach (var hero in ResourcesData.GetHeroDatabases().Where(hero => hero.unlocked && hero.heroID != main))
            heroStruct
                .Generate<HeroTeamItem>()
                .Setup(hero, slotIndex, team.Exists(entry => entry.heroID == hero.heroID));
        notice.SetActive(heroStruct.objs.Count == 0);
        sockets.SetActive(heroStruct.objs.Count > 0);
    }

    private static Entity AddGrid(INode well, string name) => well.AddBox(name).Fill(0, 30, 0, 0).Grid(Columns, Gap);

    /// <summary>Shows through wherever there is no hero yet to cover it.</summary>
    private static void AddSocket(Entity grid)
    {
        var socket = grid.AddImage(Tone.Dark.Face(), HeroTeamItem.Width, HeroTeamItem.Height);
        socket.AddIcon("ui/icons/person", 130).At(0, 40).Tinted(Palette.Slate.WithAlpha(0.6f));
        socket.AddIcon("ui/icons/lock", 56).At(0, -86).Tinted(Palette.Mist.WithAlpha(0.6f));
    }

    /// <summary>Covers the sockets of the first two rows; any further rows are hidden with it.</summary>
    private static Entity AddNobody(INode well)
    {
        var notice = well.AddBox("Nobody", 920, 780);
        var hall = notice.AddHall(900, 560).Pin(Anchor.Top, 0, 10);
        hall.AddStand(1.35f).AddFigure("heroes/kanika");
        hall.AddStand(1.25f, lift: -130).AddFigure("heroes/raphen").At(-220, 0);
        hall.AddStand(1.25f, lift: -130).AddFigure("heroes/hadad").At(220, 0).FlipX = true;
        var card = notice.AddCard(920, 216).Pin(Anchor.Bottom);
        card.AddTile(Tone.Purple, 140, "ui/icons/lock").Pin(Anchor.Left, 30, 4);
        card.AddLabel("team_nobody", 42, 680, 160).Body().Left().Pin(Anchor.Right, 36, 4);
        return notice;
    }
}
