/*
 * Draws one drone as a clickable cell and opens the detail board for it. The template runs Build,
 * which creates the widgets without a drone; the list then calls Setup, which stores the drone and
 * fills them. From OnStart on, DroneEvents repeat Setup with the stored drone.
 */
namespace Swarmwake.Game.Menu;

/// <summary>A drone's cell, named after the drone's id.</summary>
public sealed class DroneInventoryItem : Component, INotice
{
    public static readonly Template Cell = new("DroneCell", cell => cell.Add<DroneInventoryItem>().Build());

    public LivingIcon icon = null!;
    public Label nameText = null!;
    public Label levelText = null!;
    public Entity selectedObj = null!;
    public Entity lockObj = null!;
    public ImageUI bg = null!;
    public DroneDatabase database = null!;

    /// <summary>How the face of the coming-soon cell is painted.</summary>
    public Paint material = Paint.Plain with { Grey = 1 };

    public void Setup(DroneDatabase database)
    {
        this.database = database;
        Entity.Name = $"{database.droneID}";
        icon.Sprite = database.icon;
        nameText.Localize($"name_drone_{database.droneID}");
        // The indices follow the order given to WithTones in Build: 0 is blue, 1 is orange.
        bg.SetIndex(database.vip ? 1 : 0);
        // Plain is set explicitly so that a redraw also undoes the grey once the drone is no
        // longer marked as coming soon.
        bg.image.Paint = database.commingSoon ? material : Paint.Plain;
        levelText.Text = database.commingSoon ? "" : LanguageManager.Format("level_tight", database.level);
        selectedObj.SetActive(database.used);
        lockObj.SetActive(!database.unlocked);
    }

    public void Select()
    {
        // A coming-soon drone gets a notice and no board. Otherwise the board is opened first,
        // because Setup needs the component found on the returned page.
        if (database.commingSoon)
            GameNotice.PushNoticeCommingSoon();
        else
            Board_UIs
                .Instance.OpenAndReturnBoard(nameof(BoardDroneInfomation))!
                .Require<BoardDroneInfomation>()
                .Setup(database);
    }

    /// <summary>Drones never ask for attention.</summary>
    public bool NoticeActivate() => false;

    /// <summary>
    /// Cells redraw on any drone's event, not just their own, because choosing one drone must also
    /// take the tick off another.
    /// </summary>
    protected override void OnStart() => Redraw.On(() => Setup(database), Redraw.DroneEvents);

    private void Build()
    {
        bg = this.Sized(196, 326)
            .AsButton(Entity.Name, Select)
            .AddImage(Tone.Blue.Face())
            .Fill()
            .WithTones(Tone.Blue, Tone.Orange);
        this.AddGlow(Color.White.WithAlpha(0.5f), 196).At(0, 46);
        icon = LivingIcon.AddTo(this, 164).At(0, 42);
        lockObj = this.AddLockShade();
        nameText = this.AddText("", 32, 184, 72).At(0, -72);
        levelText = this.AddText("", 30, 170).Tinted(Palette.Yellow).At(0, -120);
        selectedObj = this.AddTick();
    }
}
