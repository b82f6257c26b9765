namespace Swarmwake.Harness;

/// <summary>Watches a run for the figures that its pace is judged by, and folds its whole course into one hash.</summary>
public sealed class RunDiary
{
    private readonly double began = Time.Now;
    private ulong hash = 0xCBF29CE484222325;
    private double? bossSince;
    private float lastHealth = 100;

    /// <summary>The game second of each level-up.</summary>
    public List<int> LevelUps { get; } = [];

    /// <summary>For each boss fight that was won, the seconds from the boss's arrival to its fall.</summary>
    public List<int> BossFights { get; } = [];

    public int LowestHealthPercent { get; private set; } = 100;

    /// <summary>All the health lost among the crowds, in percent of a full bar; healing can take it past 100.</summary>
    public float LostInWaves { get; private set; }

    /// <summary>The same for the boss fights.</summary>
    public float LostToBosses { get; private set; }

    public string Hash => $"{hash:x16}";

    public void Note()
    {
        var hero = GamePlay_LoadCharacter.Instance.hero.Require<Hero_Data>();
        var spawner = GamePlay_SpawnEnemies.Instance;
        NoteHealth(MathF.Max(0, 100 * hero.hp / hero.maxHp), spawner.bossAction);
        while (LevelUps.Count < GamePlay_Data.Level - 1)
            LevelUps.Add((int)(Time.Now - began));

        if (spawner.bossAction && spawner.enemiesActivate.Exists(enemy => enemy.Get<Boss_Data>() is not null))
            bossSince ??= Time.Now;
        else if (bossSince is { } since)
        {
            BossFights.Add((int)(Time.Now - since));
            bossSince = null;
        }

        foreach (
            var value in (ReadOnlySpan<float>)
                [hero.Position.X, hero.Position.Y, hero.hp, GamePlay_Data.Exp, spawner.enemiesActivate.Count]
        )
            hash = (hash ^ BitConverter.SingleToUInt32Bits(value)) * 0x100000001B3;
    }

    private void NoteHealth(float percent, bool inBossFight)
    {
        LowestHealthPercent = Math.Min((int)percent, LowestHealthPercent);
        var lost = MathF.Max(0, lastHealth - percent);
        if (inBossFight)
            LostToBosses += lost;
        else
            LostInWaves += lost;
        lastHealth = percent;
    }
}
