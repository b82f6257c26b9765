namespace Swarmwake.Harness;

/// <summary>Watches a run for the figures that its pace is judged by, and folds its whole course into one hash.</summary>
public sealed class RunDiary
{
    /// <summary>Boards that follow each other with less play than this between them interrupt the player once.</summary>
    private const double JoinedStopSeconds = 0.5;

    private readonly double began = Time.Now;
    private readonly Queue<(double At, float Lost)> bossWindow = new();
    private ulong hash = 0xCBF29CE484222325;
    private double? bossSince;
    private float bossWorstSecond;
    private float lastHealth = 100;
    private bool wasPaused;
    private double resumedAt = double.NegativeInfinity;
    private double lastNoted = Time.Now;

    /// <summary>The game second of each level-up.</summary>
    public List<int> LevelUps { get; } = [];

    /// <summary>For each boss fight that was won, the seconds from the boss's arrival to its fall.</summary>
    public List<int> BossFights { get; } = [];

    /// <summary>
    /// For each boss fight, won or not, the most health lost in any one second of it, in percent of a full bar.
    /// </summary>
    public List<int> BossWorstSeconds { get; } = [];

    public int LowestHealthPercent { get; private set; } = 100;

    /// <summary>All the health lost among the crowds, in percent of a full bar; healing can take it past 100.</summary>
    public float LostInWaves { get; private set; }

    /// <summary>The same for the boss fights.</summary>
    public float LostToBosses { get; private set; }

    /// <summary>How often the run stood still for the player, by what stopped it: talent, wheel, lesson or other.</summary>
    public Dictionary<string, int> Stops { get; } = [];

    public int StopCount => Stops.Values.Sum();

    /// <summary>The game second at which each stop came, with what stopped the run ("52 wheel").</summary>
    public List<string> StopTimes { get; } = [];

    /// <summary>The seconds of play from the end of each stop to the start of the next.</summary>
    public List<double> StopGaps { get; } = [];

    /// <summary>The least play between two stops, in seconds; none when the run stopped fewer than twice.</summary>
    public double? StopGapShortest => StopGaps.Count > 0 ? Math.Round(StopGaps.Min(), 1) : null;

    /// <summary>The middle of the gaps between stops, in seconds of play.</summary>
    public double? StopGapMedian
    {
        get
        {
            if (StopGaps.Count == 0)
                return null;
            var sorted = StopGaps.Order().ToList();
            var middle = sorted.Count / 2;
            return Math.Round(sorted.Count % 2 == 1 ? sorted[middle] : (sorted[middle - 1] + sorted[middle]) / 2, 1);
        }
    }

    /// <summary>Game seconds in which the player had the stick, boss fights included.</summary>
    public double PlayedSeconds { get; private set; }

    /// <summary>Stops for every minute of play.</summary>
    public double StopsPerMinute => PlayedSeconds > 0 ? Math.Round(StopCount * 60 / PlayedSeconds, 2) : 0;

    public string Hash => $"{hash:x16}";

    public void Note()
    {
        var hero = GamePlay_LoadCharacter.Instance.hero.Require<Hero_Data>();
        var spawner = GamePlay_SpawnEnemies.Instance;
        NotePause();
        var isBossHere =
            spawner.bossAction && spawner.enemiesActivate.Exists(enemy => enemy.Get<Boss_Data>() is not null);
        if (isBossHere && bossSince is null)
            BeginBossFight();
        NoteHealth(MathF.Max(0, 100 * hero.hp / hero.maxHp), spawner.bossAction);
        while (LevelUps.Count < GamePlay_Data.Level - 1)
            LevelUps.Add((int)(Time.Now - began));

        if (!isBossHere && bossSince is { } since)
        {
            BossFights.Add((int)(Time.Now - since));
            EndBossFight();
        }

        foreach (
            var value in (ReadOnlySpan<float>)
                [hero.Position.X, hero.Position.Y, hero.hp, GamePlay_Data.Exp, spawner.enemiesActivate.Count]
        )
            hash = (hash ^ BitConverter.SingleToUInt32Bits(value)) * 0x100000001B3;
    }

    /// <summary>Closes a boss fight that the run's end cut short.</summary>
    public void Finish()
    {
        if (bossSince is not null)
            EndBossFight();
    }

    private void BeginBossFight()
    {
        bossSince = Time.Now;
        bossWorstSecond = 0;
        bossWindow.Clear();
    }

    private void EndBossFight()
    {
        BossWorstSeconds.Add((int)MathF.Round(bossWorstSecond));
        bossSince = null;
    }

    private void NotePause()
    {
        var isPaused = Time.Scale == 0;
        if (isPaused && !wasPaused && Time.Now - resumedAt >= JoinedStopSeconds)
        {
            Stops[WhatStopped()] = Stops.GetValueOrDefault(WhatStopped()) + 1;
            StopTimes.Add($"{Math.Round(Time.Now - began)} {WhatStopped()}");
            if (double.IsFinite(resumedAt))
                StopGaps.Add(Time.Now - resumedAt);
        }
        else if (!isPaused && wasPaused)
            // The bot may have played on for a moment before this look, but game time stood still through the stop.
            resumedAt = lastNoted;
        if (!isPaused && !wasPaused)
            PlayedSeconds += Time.Now - lastNoted;
        (wasPaused, lastNoted) = (isPaused, Time.Now);
    }

    private static string WhatStopped()
    {
        var boards = Board_UIs.Instance;
        if (TimeGame.TimeTutorial == 0)
            return "lesson";
        if (boards.IsBoardOpening(nameof(BoardSelectTalent)))
            return "talent";
        if (boards.IsBoardOpening(nameof(BoardTalentSpin)) || boards.IsBoardOpening(nameof(BoardTalentDetail)))
            return "wheel";
        return "other";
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
        if (bossSince is not null)
            NoteBossSecond();
    }

    // The loss over the last second is the total now less the total one second ago.
    private void NoteBossSecond()
    {
        var now = Time.Now;
        bossWindow.Enqueue((now, LostToBosses));
        while (bossWindow.Peek().At < now - 1 - 1e-6)
            bossWindow.Dequeue();
        bossWorstSecond = MathF.Max(bossWorstSecond, LostToBosses - bossWindow.Peek().Lost);
    }
}
