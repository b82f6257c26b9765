namespace Swarmwake.Game.Enemies;

/// <summary>
/// Declares enemies. The name finds an entry of content/data/enemies.json, and <c>equip</c> adds whatever sets the
/// family apart: see <see cref="EnemySkills"/> and <see cref="DeathEffects"/>.
/// </summary>
public static class Enemy
{
    private const float MiniBossMass = 12;

    public delegate void Equip(Entity enemy, EnemyTuning tuning);

    public static Vector2 HeroPosition => GamePlay_LoadCharacter.Instance.hero.Position;

    /// <summary>Takes an enemy from the pool and starts its life.</summary>
    public static Entity Spawn(Template source, Vector2 position)
    {
        var enemy = PoolingManager.Spawn(source, position);
        enemy.Require<ObjectInit>().InitObject();
        return enemy;
    }

    /// <summary>Chases the hero on foot, as one of the crowd.</summary>
    public static Template Walker(string name, Equip? equip = null) => Chaser(name, Layers.Enemy, equip);

    /// <summary>Chases the hero over the heads of the crowd.</summary>
    public static Template Flier(string name, Equip? equip = null) => Chaser(name, Layers.Flyer, equip);

    /// <summary>A large walker with a health bar, which leaves a box for the talent wheel.</summary>
    public static Template MiniBoss(string name, Equip equip) => MiniBoss<Base_TakeDamage>(name, equip);

    public static Template MiniBoss<TIntake>(string name, Equip equip)
        where TIntake : Base_TakeDamage, new() =>
        Tuned(
            name,
            (enemy, tuning) =>
            {
                enemy.AddEnemyBody<TIntake, MiniBoss_Destroyed>(Layers.Enemy, tuning);
                enemy.AddChase(tuning, MiniBossMass);
                enemy.Add<Enemy_AroundScreen>();
                enemy.Add(new Enemy_Supply { boxSource = Pickups.SpinBox });
                enemy.AddBarOverhead();
                equip(enemy, tuning);
            }
        );

    /// <summary>Runs from the hero, and spills gold if it is caught.</summary>
    public static Template Golden(string name) =>
        Tuned(
            name,
            (enemy, tuning) =>
            {
                var death = enemy.AddEnemyBody<Base_TakeDamage, MiniBoss_Destroyed>(Layers.Enemy, tuning);
                (death.isGoldenEnemy, death.numberGold) = (true, tuning.skill.count);
                enemy.AddChase(tuning).isMiniBossGoldEnemy = true;
                enemy.Add<Getaway>();
            }
        );

    /// <summary>Crosses the field in a straight line, for <see cref="EnemyDirectionSpawner"/>.</summary>
    public static Template Dasher(string name) =>
        Tuned(
            name,
            (enemy, tuning) =>
            {
                enemy.AddEnemyBody<Base_TakeDamage, Enemy_Destroyed>(Layers.Flyer, tuning);
                enemy.Require<Collider>().IsTrigger = true;
                enemy.Require<Enemy_Affect>().canFreeze = false;
                enemy.Require<Rig>().StartClip = "run";
                var mover = enemy.Add(new PointerMovement { speed = tuning.speed });
                enemy.Add(new Enemy_Motor_Direction { body = enemy.AddChild("Heading"), pointerMovement = mover });
            }
        );

    private static Template Chaser(string name, Layer layer, Equip? equip) =>
        Tuned(
            name,
            (enemy, tuning) =>
            {
                enemy.AddEnemyBody<Base_TakeDamage, Enemy_Destroyed>(layer, tuning);
                enemy.AddChase(tuning);
                enemy.Add<Enemy_AroundScreen>();
                equip?.Invoke(enemy, tuning);
            }
        );

    private static Template Tuned(string name, Equip build) => new(name, enemy => build(enemy, EnemyTuning.Of(name)));
}
