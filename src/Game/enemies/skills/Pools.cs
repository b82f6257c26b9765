namespace Swarmwake.Game.Enemies;

/// <summary>Harmful puddles: left by dying and crawling enemies, and dropped as fields on the harder levels.</summary>
public static class Pools
{
    public static readonly Template Poison = Puddle("EnemyPoisonPool", "enemies/attacks/poison");
    public static readonly Template Lava = Puddle("EnemyLavaPool", "enemies/attacks/lava");

    /// <summary>What a puffball bursts into: warm spores, told apart at a glance from the fields of the harder levels.</summary>
    public static readonly Template Spores = Puddle("EnemySporePool", "enemies/attacks/spores");

    /// <summary>The poison that the harder levels drop on the field, edged with hazard dashes.</summary>
    public static readonly Template Field = Puddle("EnemyPoisonField", "enemies/attacks/poison", edged: true);

    private static Template Puddle(string name, string sprite, bool edged = false) =>
        new(
            name,
            pool =>
            {
                var burn = pool.Add(new Burn { layerTarget = Masks.Heroes });
                // All rims lie under all middles, so that a trail runs together into one spill.
                pool.Add(new PuddleLook(burn, $"{sprite}Rim") { Order = -1 });
                pool.Add(new PuddleLook(burn, sprite));
                if (edged)
                    pool.Add(new PuddleLook(burn, "enemies/attacks/fieldRing") { Order = 1 });
            }
        );
}
