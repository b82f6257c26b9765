namespace Swarmwake.Game.Enemies;

/// <summary>
/// Every boss again with a percentage of its health, named like "Boss5@35". The run multiplies a boss's health by far
/// more in a later wave than the hero has grown by then, and not at all on a branch, so one figure cannot suit every place.
/// </summary>
public static class BossForms
{
    private static readonly int[] Percentages = [10, 15, 20, 25, 35, 50, 70, 140, 200, 280, 400];

    /// <summary>Each boss, followed by what it splits into.</summary>
    private static IEnumerable<Template> Bosses => BossKind.All.SelectMany(kind => kind.Pieces.Prepend(kind.Boss));

    public static readonly Template[] All =
    [
        .. from boss in Bosses
        from percent in Percentages
        select boss.Variant(NameOf(boss, percent), entity => Reform(entity, percent)),
    ];

    private static string NameOf(Template boss, int percent) => $"{boss.Name}@{percent}";

    private static void Reform(Entity boss, int percent)
    {
        boss.Require<Boss_Data>().healthy *= percent / 100f;
        if (boss.Get<Boss2_Spilit>() is { } splitter)
            splitter.enemySource = Templates.Require(NameOf(splitter.enemySource, percent));
    }
}
