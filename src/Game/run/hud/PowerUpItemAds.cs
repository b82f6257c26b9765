namespace Swarmwake.Game.Run;

/// <summary>A button that gives the effect of a magnet, a bomb or a meal for a video, and then cools down.</summary>
public sealed class PowerUpItemAds : Component
{
    public required TypePowerUpItem typePowerUpItem;
    public LayerMask layerTarget = Masks.Enemies;

    /// <summary>The camera whose view the bomb fills, taken when the button starts.</summary>
    public Camera camView = null!;

    private LoaderButton loaderButton = null!;

    public Damager damager => ScreenBomb.Damager(this);

    public bool IsInScreen(Vector2 pos) => ScreenBomb.IsInScreen(camView, pos);

    public static void AddTo(Entity column, TypePowerUpItem type, Sprite icon)
    {
        var face = column.AddImage("run/hud/power_frame");
        var powerUp = face.Entity.Add(new PowerUpItemAds { typePowerUpItem = type });
        var button = face.AsButton($"{type}", powerUp.Selected);
        face.AddIcon(icon, 78).At(0, 3);
        face.AddImage("run/hud/video").At(36, -38);
        powerUp.loaderButton = face.Entity.Add(
            new LoaderButton
            {
                chooseBtn = button,
                loader = face.AddCoolDownCover(104),
                loadedObj = face.AddIcon("ui/icons/clock", 48).At(36, -36).Hidden().Entity,
                timeLoad = RunTuning.Current.powerUpCoolDown,
            }
        );
    }

    protected override void OnStart() => camView = CameraManager.GetCamera("main");

    public void Selected() => WatchAds.WatchRewardedVideo(SelectADs);

    public void SelectADs()
    {
        loaderButton.Load();
        Action effect = typePowerUpItem switch
        {
            TypePowerUpItem.magnetAds => ChooseMagnet,
            TypePowerUpItem.bombAds => ChooseBomb,
            _ => ChooseHeal,
        };
        effect();
    }

    public void ChooseMagnet()
    {
        ItemMagnet.DrawInEveryGem();
        GameAnalytics.LogEventGamePlayPowerAds("using_magnet");
    }

    public void ChooseBomb()
    {
        // The button lies on the screen, so the blast is centred on what the camera sees.
        ScreenBomb.Explode(camView.Position, layerTarget, camView, () => damager);
        GameAnalytics.LogEventGamePlayPowerAds("using_bomb");
    }

    public void ChooseHeal()
    {
        ItemMeat.HealHero(ItemMeat.HealShare);
        GameAnalytics.LogEventGamePlayPowerAds("using_heal");
    }
}
