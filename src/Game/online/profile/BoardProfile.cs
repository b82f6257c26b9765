/*
 * Shows the player's own profile and takes changes to their name and flag. AddTo builds the table,
 * the edit icons and the backup panel, OnStart subscribes to the name field and two events, and
 * OnBegin fills the table from ProfilePlayer.GetMine. A typed name goes straight into GameDatas,
 * while a flag is picked in NationalPopup and shown here on NationalChanged.
 */
namespace Swarmwake.Game.Online;

/// <summary>The player's own profile, where they choose their name and flag and look after their backup.</summary>
public sealed class BoardProfile : Component, IBoard
{
    public const string Name = OuterBoards.Profile;

    public required ProfileTable profileTable;

    private TextField playerNameInputField => profileTable.playerNameText;
    private NationalFlag flag => profileTable.flag;

    public static void AddTo(Entity boards)
    {
        var page = boards.AddPage(Name);
        var content = page.AddScreen("profile_title", page.CloseBoard);
        var table = ProfileTable.AddTo(content.AddPanel(1010, 1340).Pin(Anchor.Top, 0, 24).Entity).At(0, 4);
        table.flag.AsButton("Flag", () => Popup_UIs.OpenPopup<NationalPopup>(NationalPopup.Name));
        table.flag.AddIcon("ui/icons/edit", 54).Pin(Anchor.BottomRight, -8, -4);
        table.playerNameText.AddIcon("ui/icons/edit", 54).Pin(Anchor.TopRight, -14, -18);
        BackupTable.AddTo(content).Pin(Anchor.Bottom, 0, 28);
        page.Add(new BoardProfile { profileTable = table });
    }

    public void OnBegin() => Setup();

    public void Setup() => profileTable.Setup(ProfilePlayer.GetMine());

    /// <summary>
    /// An emptied field keeps the last name, so clearing it to type another does not store a blank
    /// one.
    /// </summary>
    public void OnNameEdited(string value)
    {
        if (value != "")
            GameDatas.playerName = value;
    }

    /// <summary>
    /// Ignores the event's value and reads the choice from GameDatas, which must therefore be set
    /// before the event is raised.
    /// </summary>
    public void OnNationalChanged(object? value) => flag.Setup(GameDatas.national);

    protected override void OnStart()
    {
        playerNameInputField.Changed += OnNameEdited;
        EventDispatcher.AddEvent(EventID.NationalChanged, OnNationalChanged);
        EventDispatcher.AddEvent(EventID.ServiceChanged, OnServiceChanged);
    }

    // The backup panel may sign the player in, which is when they get their id.
    private void OnServiceChanged(object? value)
    {
        // Skipped while the board is not live; OnBegin fills the table afresh anyway.
        if (IsLive)
            Setup();
    }
}
