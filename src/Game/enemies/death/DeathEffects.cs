namespace Swarmwake.Game.Enemies;

/// <summary>The burst that every enemy dies in, and the add-ons that make a death dangerous or rewarding.</summary>
public static class DeathEffects
{
    /// <summary>
    /// The first particles, the droplets, take the colour of whoever died. Dozens die at once, so the burst is open in
    /// the middle and soon over.
    /// </summary>
    public static readonly Template Burst = new(
        "EnemyBurst",
        burst =>
        {
            burst.Add(
                new ParticleSystem("effects/blob")
                {
                    Burst = 6,
                    Life = (0.3f, 0.42f),
                    Speed = (4, 7.5f),
                    Size = (0.3f, 0.48f),
                    Radius = 0.15f,
                    Drag = 6,
                    Gravity = 4,
                    Aligned = true,
                    SwitchOffWhenDone = true,
                }.Dwindling(0.55f)
            );
            burst.AddFlash("effects/pop", Color.White, width: 1.5f, life: 0.22f, swell: 2.6f).FadeOut = 0.35f;
        }
    );

    public static Enemy.Equip SplitsInto(Template offspring) =>
        (enemy, tuning) => enemy.Add(new Enemy_Split { enemySource = offspring, numberSplit = tuning.skill.count });

    public static Enemy.Equip Spills(Template pool) =>
        (enemy, tuning) =>
            enemy.Add(
                new Enemy_Poison
                {
                    poisonSource = pool,
                    damage = tuning.skill.damage,
                    range = tuning.skill.range,
                    timeLife = tuning.skill.lasts,
                }
            );

    public static Enemy.Equip Drops(Template box) => (enemy, _) => enemy.Add(new Enemy_Supply { boxSource = box });

    /// <summary>Blows up when killed, on very hard only.</summary>
    public static void Volatile(Entity enemy, EnemyTuning tuning) =>
        enemy.Add(
            new Enemy_ExplosiveOnDie
            {
                explosiveSource = Effects.BlastFire,
                damage = OppositionTuning.Current.deathBlastDamage,
                layerTarget = Masks.Heroes,
            }
        );
}
