namespace Swarmwake.Game.Menu;

/// <summary>Says under the booster slots whether any is on for the run: a booster only counts once it is tapped.</summary>
public sealed class BoosterStatus : Component
{
    public required Label text;

    private int shown = -1;

    protected override void OnEnable() => shown = -1;

    protected override void OnUpdate()
    {
        var on = Enum.GetValues<TypeBooster>().Count(BoosterKinds.IsChosen);
        if (on == shown)
            return;
        shown = on;
        text.Localize(on > 0 ? "level_boosters_on" : "level_boosters_off", on);
        text.Color = on > 0 ? Palette.Green : Palette.Mist;
    }
}
