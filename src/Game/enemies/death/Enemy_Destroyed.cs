namespace Swarmwake.Game.Enemies;

/// <summary>An enemy's death: it counts for the quests, bursts, and leaves an experience gem and any bonus drops.</summary>
public class Enemy_Destroyed : Component, IObjectDestroyed
{
    private const int LeastGemChance = 5;
    private const float Scatter = 0.5f;

    public Template? explosiveSource;
    public Color burstColor = Color.White;
    public Template? ancientCoinItemSource;
    public Template? goldItemSource;
    public Template? gemItemSource;
    public DiamondStruct[] diamondStructs = [];
    public string[] soundDies = [];
    public bool isGoldenEnemy;
    public int numberGold;

    protected Collider col = null!;
    private ObjectInit objectInit = null!;

    public void OnKnockedDown()
    {
        QuestValue.countKillEnemies++;
        StartRoutine(IEDestroyed());
    }

    public virtual void OnObjectDestroyed() => col.Enabled = true;

    public virtual IEnumerator<Wait> IEDestroyed()
    {
        // Everything else that hears of the fatal hit still finds the enemy in play.
        yield return Wait.EndOfFrame;
        col.Enabled = false;
        objectInit.DestroyObject();

        SpawnDestroyExplosive();
        if (soundDies.Length > 0)
            AudioManager.PlaySoundStatic(Rng.Decor.Pick(soundDies));
        DropDiamond();
        DropBonus(ancientCoinItemSource, GeneralUpgradeID.spawnAncientCoinOnKillEnemy);
        DropBonus(goldItemSource, GeneralUpgradeID.spawnGoldOnKillEnemy);
        DropBonus(gemItemSource, GeneralUpgradeID.spawnGemOnKillEnemy);
        for (var i = 0; isGoldenEnemy && i < numberGold; i++)
            DropNearby(goldItemSource);
    }

    public virtual Entity? SpawnDestroyExplosive()
    {
        var burst = PoolingManager.GetObjectPooled(explosiveSource, Position);
        burst?.Get<ParticleSystem>()?.Color = burstColor;
        return burst;
    }

    /// <summary>Draws from the gem table by weight; nothing when no entry has any.</summary>
    public Template? GetDiamondSource() =>
        Array.Exists(diamondStructs, static entry => entry.percentage > 0)
            ? Rng.Game.PickWeighted(diamondStructs, static entry => entry.percentage).source
            : null;

    protected override void OnCreate()
    {
        (objectInit, col) = (Require<ObjectInit>(), Require<Collider>());
        Require<Base_TakeDamage>().onKnockedDown += OnKnockedDown;
    }

    // The more gems of a kind lie about, the rarer they drop, which keeps the ground from filling up.
    private void DropDiamond()
    {
        if (GetDiamondSource() is not { } source)
            return;
        var chance = Math.Max(100 - GamePlay_Data.GetCountDiamond(source.Name) / 2, LeastGemChance);
        if (Rng.Game.Range(0, 100) < chance)
            PoolingManager.GetObjectPooled(source, Position);
    }

    private void DropBonus(Template? source, GeneralUpgradeID upgrade)
    {
        if (source is not null && Rng.Game.Chance(ResourcesData.GetUpgradeValue(upgrade)))
            DropNearby(source);
    }

    private void DropNearby(Template? source) =>
        PoolingManager.GetObjectPooled(source, Position + Rng.Game.InsideUnitCircle * Scatter);

    /// <summary>A gem and its weight; the weights of a table needn't add up to 100.</summary>
    public readonly record struct DiamondStruct(Template source, int percentage);
}
