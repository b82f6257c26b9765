namespace Swarmwake.Game.Enemies;

/// <summary>The burst that every enemy dies in, and the add-ons that make a death dangerous or rewarding.</summary>
public static class DeathEffects
{
    /// <summary>The root's droplets take the colour of whoever died.</summary>
    public static readonly Template Burst = new(
        "EnemyBurst",
        burst =>
        {
            burst.Add(
                new ParticleSystem("effects/dot")
                {
                    Burst = 8,
                    Life = (0.35f, 0.5f),
                    Speed = (2.5f, 5.5f),
                    Size = (0.16f, 0.32f),
                    Growth = 0.3f,
                    Drag = 5,
                    Gravity = 5,
                    SwitchOffWhenDone = true,
                }
            );
            burst.Add(
                new ParticleSystem("effects/puff")
                {
                    Burst = 3,
                    Life = 0.3f,
                    Speed = (1, 1.8f),
                    Size = 0.42f,
                    Growth = 1.6f,
                    Drag = 4,
                    StartRotation = (0, 360),
                    Order = -1,
                }
            );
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
