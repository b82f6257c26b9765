namespace Swarmwake.Game.Enemies;

/// <summary>Marks a shot, pool or marker as a boss's work, so that none of it can hurt the hero once the fight is won.</summary>
public sealed class BossHazard : Component
{
    private static readonly List<BossHazard> InPlay = [];

    static BossHazard() => Statics.OnReset(InPlay.Clear);

    public static void ClearAll()
    {
        while (InPlay.Count > 0)
            InPlay[^1].Entity.SetActive(false);
    }

    protected override void OnEnable() => InPlay.Add(this);

    protected override void OnDisable() => InPlay.Remove(this);
}
