namespace Swarmwake.Game.Menu;

/// <summary>Stands a barrier, named "Barrier" and its zone, half way between each zone's last stage and the next one's first.</summary>
public sealed class ZoneBarrierGenerator : Component
{
    public required Template barrierSource;

    protected override void OnStart()
    {
        var map = SelectStage.Instance;
        for (var last = GameDatas.StagesPerZone; last < map.GetCountStage(); last += GameDatas.StagesPerZone)
        {
            var zone = GameDatas.GetZoneOfStage(last + 1);
            var barrier = Entity.AddChild(barrierSource).Named($"Barrier{zone}");
            var middle = (map.GetStageItem(last)!.Position + map.GetStageItem(last + 1)!.Position) / 2;
            barrier.Position = middle with { X = 0 };
            barrier.Require<ZoneBarrier>().Setup(zone);
        }
    }
}
