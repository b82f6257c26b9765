using static Swarmwake.Game.Data.StatText;

namespace Swarmwake.Game.Combat;

/// <summary>The wind drone, whose skill sends out whirlwinds.</summary>
public sealed class TornadoDatabase() : DroneDatabase<TornadoData>(DroneID.tornado)
{
    protected override ReadOnlySpan<int> Prices => HighPrices;

    protected override void ScaleSkill(TornadoData stats) => stats.damageSkill *= Growth.At(level, SlowGrowth);

    protected override string[] SkillValues(TornadoData stats) =>
        [AsCount(stats.countTornadoSkill), AsDamage(stats.damageSkill)];
}

/// <summary>The stats of the wind drone.</summary>
public sealed class TornadoData : DroneData
{
    public float damageSkill;
    public int countTornadoSkill;
}
