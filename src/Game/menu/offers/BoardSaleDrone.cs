/*
 * Offers one drone at a time from the tuned list, with the place in that list and the time of the
 * next change both saved. AddTo builds the page and its home button, and each opening runs Setup,
 * which first moves the offer on if its time is up and then draws the drone on offer. No timer
 * runs here, so the drone changes only when Setup is called.
 */
namespace Swarmwake.Game.Menu;

/// <summary>The offer of a drone, which changes to another that the player lacks every twelve hours.</summary>
public sealed class BoardSaleDrone() : CompanionOffer(BoardID.saleDrone)
{
    public static readonly MenuBoard Listing = new() { Name = nameof(BoardSaleDrone), Offer = BoardID.saleDrone };

    private const int HoursPerDrone = 12;

    public readonly List<DroneDatabase> databases =
    [
        .. OfferTuning.Current.drones.Select(id => ResourcesData.GetDroneDatabase(id)!),
    ];

    private Rig preview = null!;
    private Label nameText = null!;

    /// <summary>
    /// A saved place outside the list, as after the list was shortened, falls back to the first
    /// drone. An empty list would throw.
    /// </summary>
    public DroneDatabase database => databases.ElementAtOrDefault(GameDatas.droneSale) ?? databases[0];

    public DateTime timeChangeDrone
    {
        get => GameDatas.timeChangeDroneSale;
        set => GameDatas.timeChangeDroneSale = value;
    }

    public static void AddTo(MenuLayout menu)
    {
        var board = menu.Boards.AddPage(nameof(BoardSaleDrone)).Add<BoardSaleDrone>();
        var hall = board.Build("offer_drone_title", Tone.Blue, out board.nameText);
        board.preview = hall.AddStand(2, lift: 190).AddFigure(FigureOf(board.database));
        MenuLayout
            .AddHomeButton(menu.RightRail, nameof(BoardSaleDrone), "ui/icons/drone", "offer_button", Tone.Blue)
            .With(new ButtonSaleDrone())
            .With(new Shiny());
    }

    public override void OnBegin()
    {
        base.OnBegin();
        Setup();
    }

    public void Setup()
    {
        if (timeChangeDrone < Clock.Now)
        {
            // The time moves on even when no other drone is found, so the next search waits twelve
            // hours too.
            timeChangeDrone = Clock.Now.AddHours(HoursPerDrone);
            // The search starts at the top of the list and skips the drone on offer: with A
            // unlocked, B on offer and C locked, it gives C. When it finds none, FindIndex gives
            // -1 and the offer stays as it is.
            if (databases.FindIndex(drone => drone != database && !drone.unlocked) is >= 0 and var next)
                GameDatas.droneSale = next;
        }

        describeText.Text = database.describeSkill;
        SkillName.Text = database.nameSkill;
        nameText.Text = database.droneName;
        skillImage.Sprite = database.iconSkill;
        avatar.Sprite = database.icon;
        preview.Show(FigureOf(database));
    }

    protected override void Unlock() => database.Unlock();

    private static string FigureOf(DroneDatabase drone) => $"drones/{drone.droneID}";
}
