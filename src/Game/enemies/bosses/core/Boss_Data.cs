namespace Swarmwake.Game.Enemies;

/// <summary>A boss's health: an enemy's scaling, times the wave, with a bonus on the middle stages.</summary>
public sealed class Boss_Data : Enemy_Data
{
    private static float StageBonus =>
        (ModeDefinition.Current.IsCampaign, GameSetup.stageSelected) switch
        {
            (true, >= 5 and <= 10) => 1.6f,
            (true, >= 11 and <= 22) => 2,
            _ => 1,
        };

    public override void OnObjectInited()
    {
        base.OnObjectInited();
        maxHp *= GamePlay_SpawnEnemies.Instance.wave;
        maxHp *= StageBonus;
        hpCurrent = maxHp;
    }
}
