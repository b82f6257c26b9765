namespace Swarmwake.Game.Menu;

/// <summary>The chest behind a zone's gate, named "Chest" and the zone. It pays the zone's gifts but doesn't open the zone.</summary>
public sealed class ChestZoneReward : ZonePrize
{
    public override bool claimed => GameDatas.ClaimedZoneGift(zone);

    public static void AddTo(Entity parent, int zone)
    {
        var root = parent.AddBox("Chest", 190, 190).OnMap(MapPlan.ChestOf(zone));
        var claimable = root.AddRays(Palette.Yellow, 400).Entity;
        root.AddImage("ui/kit/shadow", 190, 54).At(0, -62);
        root.AddIcon("ui/icons/chest", 170).With(new Sway(1.6f) { Turn = 3 });
        var chest = root.Add(
            new ChestZoneReward
            {
                zone = zone,
                claimableObj = claimable,
                starRequireText = root.AddText("", 28, 250, 76).At(0, -122),
            }
        );
        root.AsButton($"Chest{zone}", chest.Claim);
    }

    public void Claim()
    {
        if (claimed || !unlocked)
            OpenExplanation()?.SetupChest(this);
        else
            PayOnce();
    }

    protected override void OnEnable() => Setup(zone);
}
