namespace Swarmwake.Game.Enemies;

/// <summary>Harmful puddles: left by dying and crawling enemies, and dropped as fields on the harder levels.</summary>
public static class Pools
{
    public static readonly Template Poison = Puddle("EnemyPoisonPool", "enemies/attacks/poison");
    public static readonly Template Lava = Puddle("EnemyLavaPool", "enemies/attacks/lava");

    private static Template Puddle(string name, string sprite) =>
        new(
            name,
            pool =>
            {
                var burn = pool.Add(new Burn { layerTarget = Masks.Heroes });
                // All rims lie under all middles, so that a trail runs together into one spill.
                pool.Add(new PuddleLook(burn, $"{sprite}Rim") { Order = -1 });
                pool.Add(new PuddleLook(burn, sprite));
            }
        );
}
