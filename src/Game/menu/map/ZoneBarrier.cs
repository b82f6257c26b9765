/*
 * Stands as a zone's gate, made from the Gate template, whose button calls Claim. While the zone
 * isn't unlocked, a press only opens the explanation; afterwards it pays the reward, records the
 * claim and scrolls to the current stage.
 */
namespace Swarmwake.Game.Menu;

/// <summary>The gate in front of a zone. Until it is claimed, the zone's stages stay locked.</summary>
public sealed class ZoneBarrier : ZonePrize
{
    public static readonly Template Gate = new(
        "ZoneBarrier",
        root =>
        {
            root.Sized(680, 380);
            var claimable = root.AddBox("Claimable");
            claimable.AddRays(Palette.Yellow, 760);
            root.AddChild("Gate").At(0, -MapPlan.GateDrop).Add(new SpriteRenderer("menu/map/gate"));
            root.AddIcon("ui/icons/lock", 130).At(0, 0).With(new Sway(2) { Turn = 6 });
            var sign = root.AddImage(Tone.Dark.Face(), 620, 96).At(0, -MapPlan.GateDrop - 44);
            var barrier = root.Add(
                new ZoneBarrier { starRequireText = sign.AddText("", 36, 570).At(0, 4), claimableObj = claimable }
            );
            barrier.openSign = sign.AddImage(Tone.Green.Face()).Fill().With(new Shiny()).Entity;
            barrier.openSign.AddLabel("zone_open", 42, 560).At(0, 4);
            root.AsButton("Barrier", barrier.Claim);
        }
    );

    private Entity openSign = null!;

    public override bool claimed => GameDatas.ClaimedZone(zone);

    public void Claim()
    {
        if (!unlocked)
        {
            OpenExplanation()?.Setup(this);
            return;
        }
        PayOnce();
        // StageItem.locked tests this record, so without it the zone's stages would stay shut even
        // though the gate is unlocked.
        GameDatas.ClaimZone(zone);
        AudioManager.PlaySoundStatic("star");
        SelectStage.Instance.ScrollTo(GameDatas.StageCurrent);
    }

    protected override void OnStart()
    {
        base.OnStart();
        // The green sign fills the board that holds the star requirement, and appears only if the
        // zone is unlocked when the gate starts.
        openSign.SetActive(unlocked);
    }
}
