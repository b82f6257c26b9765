/*
 * Shows the chosen hero's team, a list of hero IDs with slot numbers that GameDatas keeps for that
 * hero, and edits it. AddTo builds the page with its picker and the ring of slots. Tapping a slot
 * opens the picker, whose cells call AddSlot, while a slot's minus calls RemoveSlot. These edits
 * store a changed list and leave the drawing to Setup, which OnStart runs once and then ties to
 * the team and hero events.
 */
namespace Swarmwake.Game.Menu;

/// <summary>The chosen hero among the slots for its supporters. Every hero has a team of its own.</summary>
public sealed class BoardHeroTeam : Component, IBoard
{
    public static readonly MenuBoard Listing = new()
    {
        Name = nameof(BoardHeroTeam),
        Tours = [("TabHeroes Team", "BoardHeroTeam/Close")],
    };

    /// <summary>A run has this many places round the hero.</summary>
    private const int SlotCount = 8;

    private static readonly (string Prop, float X, float Y)[] Scenery =
    [
        ("tree", -460, 520),
        ("pine", 460, 530),
        ("flowers", -230, 560),
        ("bush", -450, -550),
        ("rock", 450, -560),
        ("flowers", 250, -570),
    ];

    public PreviewRenderer mainRen = null!;
    public Label noticeText = null!;
    public Entity highlight = null!;
    public List<HeroTeamSlot> slots = [];

    /// <summary>
    /// Looks up the chosen hero at each access, so the same board reads and writes another team
    /// once heroSelected changes.
    /// </summary>
    private static List<HeroTeamStruct> Team
    {
        get => GameDatas.GetHeroesTeam(GameDatas.heroSelected);
        set => GameDatas.SetHeroesTeam(GameDatas.heroSelected, value);
    }

    public static void AddTo(Entity boards)
    {
        var page = boards.AddPage(nameof(BoardHeroTeam));
        page.Add<BoardHeroTeam>().Build(page.AddScreen("team_title", page.CloseBoard));
    }

    public void Setup()
    {
        var team = Team;
        // Find returns the default entry for a slot that nobody holds, and the slot counts on that
        // entry's heroID giving no database to show itself empty.
        foreach (var slot in slots)
            slot.Setup(ResourcesData.GetHeroDatabase(team.Find(entry => entry.slot == slot.slotIndex).heroID));
        noticeText.Localize(
            "notice_hero_team_ability",
            (team.Count * Hero_TeamAbility.DamagePerSupporter).ToColor(TextColor.damageColor),
            (team.Count * Hero_TeamAbility.ResistancePerSupporter).ToColor(TextColor.damageColor)
        );
        mainRen.templates = ResourcesData.GetHeroDatabase(GameDatas.heroSelected)!.preview;
        highlight.SetActive(true);
    }

    /// <summary>Replaces whoever is in the slot. A hero who was in another slot leaves that one.</summary>
    public void AddSlot(int slotIndex, HeroID heroID)
    {
        var team = Team;
        // Must come before FindIndex, as removing an entry shifts the ones behind it. Moving a
        // hero from slot 2 to slot 5 drops the entry for 2, then replaces the one for 5 or adds
        // it.
        team.RemoveAll(entry => entry.heroID == heroID && entry.slot != slotIndex);
        var place = team.FindIndex(entry => entry.slot == slotIndex);
        if (place < 0)
            team.Add(new(heroID, slotIndex));
        else
            team[place] = new(heroID, slotIndex);
        Team = team;
    }

    public void RemoveSlot(int slotIndex) => Team = Team.FindAll(entry => entry.slot != slotIndex);

    public void ResetTeam() => Team = [];

    protected override void OnCreate() => slots = Entity.GetAllInChildren<HeroTeamSlot>();

    protected override void OnStart()
    {
        Setup();
        Redraw.On(Setup, EventID.HeroesTeamChanged, EventID.HeroUsedChanged);
    }

    private void Build(Entity screen)
    {
        var field = screen.AddBox("Field", Screen.Width, 1260).Pin(Anchor.Top).Clipping();
        field.AddImage("zones/meadow/ground").Fill().Tiled = true;
        foreach (var (prop, x, y) in Scenery)
            field.AddImage($"zones/meadow/{prop}").At(x, y);
        field.AddImage("ui/kit/circle", 850, 850).At(0, -20).Tinted(Palette.Cream.WithAlpha(0.16f));
        highlight = field.AddRays(Palette.Yellow, 620).Entity;
        field.AddImage("menu/collection/pedestal").At(0, -130).Scaled(0.7f);
        mainRen = field.AddBox("Leader").At(0, -110).Scaled(1.45f).Add<PreviewRenderer>();

        // Lies under this page so that its cells can find the board among their parents, and comes
        // before the slots because each of them needs it.
        var picker = PopupSelectHeroTeam.AddTo(Entity);
        var ring = field.AddBox("Slots").At(0, -20).With(new CircleLayoutGroup { radius = 410, offsetAngle = 90 });
        // Slots take their numbers from their order in the ring, so nothing else may be added
        // there. With eight of them 45 degrees apart, slot 1 stands at 90 degrees, the top, and
        // slot 3 at 180, the left.
        for (var i = 0; i < SlotCount; i++)
            HeroTeamSlot.AddTo(ring, picker);

        screen
            .AddImage("ui/kit/strip", Screen.Width, 84)
            .Pin(Anchor.Top, 0, 1250)
            .AddLabel("team_hint", 32, 1000)
            .Light();
        var card = screen.AddCard(1000, 190).Pin(Anchor.Bottom, 0, 200);
        card.AddIcon("ui/icons/sword", 110).Pin(Anchor.Left, 30, 4);
        card.AddIcon("ui/icons/shield", 110).Pin(Anchor.Right, 30, 4);
        noticeText = card.AddText("", 38, 700, 150).Body().At(0, 4);
        screen
            .AddButton("Reset", "team_reset", "ui/icons/refresh", Tone.Red, ResetTeam, 480, 124)
            .Pin(Anchor.Bottom, 0, 46);
    }
}
