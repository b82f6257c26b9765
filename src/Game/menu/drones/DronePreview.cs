namespace Swarmwake.Game.Menu;

/// <summary>The drone that comes along on runs, hovering over the pedestal.</summary>
public sealed class DronePreview : Component
{
    public required LivingIcon preview;
    public required Label nameText;
    public required Sprite ImageDefault;

    public static void AddTo(Entity showcase)
    {
        showcase.AddPill(900, 76).Pin(Anchor.Bottom, 0, 20).AddLabel("drone_hint", 30, 850, 72).Light();
        showcase.Add(
            new DronePreview
            {
                preview = AddHovering(showcase),
                nameText = showcase.AddRibbon(null, 440).Scaled(0.8f).Pin(Anchor.Top, 0, 4).Caption(),
                ImageDefault = "ui/icons/drone",
            }
        );
    }

    /// <summary>An empty picture that floats over the pedestal of a hall.</summary>
    public static LivingIcon AddHovering(Entity hall) =>
        LivingIcon.AddTo(hall.AddStand(1, lift: 170), 300).With(new Sway(2.4f) { Move = new(0, 14), Turn = 2 });

    /// <summary>The drone chosen in the list below; with none chosen yet, an empty pedestal that says so.</summary>
    public void Setup()
    {
        var drone = ResourcesData.GetDroneDatabase(GameDatas.droneSelected);
        preview.Sprite = drone?.icon ?? ImageDefault;
        preview.Entity.GetOrAdd<UiGroup>().Alpha = drone is null ? 0.45f : 1;
        nameText.Text = drone?.droneName ?? LanguageManager.GetText("drone_none");
    }

    protected override void OnStart()
    {
        Setup();
        Redraw.On(Setup, EventID.DroneUsedChanged);
    }
}
