namespace Swarmwake.Harness;

/// <summary>Claims what the menu gives away. Of the videos it watches only those that a day or a timer limits.</summary>
internal sealed class Collector(MenuHand hand)
{
    public void Collect() => OpenZone();

    private void OpenZone()
    {
        var zone = GameDatas.GetZoneOfStage(GameDatas.StageCurrent);
        if (GameDatas.ClaimedZone(zone))
            return;
        hand.Press("TabHome");
        hand.Wait(2);
        hand.Press($"Barrier{zone}");
        hand.CloseAll();
    }
}
