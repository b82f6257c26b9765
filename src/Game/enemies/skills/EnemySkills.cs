/*
 * Offers equip steps that run while an enemy template is built. Those that need a projectile or
 * pool take it first and return the step; the others are the step themselves. Most end in
 * AddSkill, which sets the shared damage and interval. They require parts such as the rig, motor,
 * shield or contact attack, so these must be on the enemy beforehand.
 */
namespace Swarmwake.Game.Enemies;

/// <summary>Arms an enemy template with one of the special attacks, tuned by its <c>skill</c> entry.</summary>
public static class EnemySkills
{
    public static Enemy.Equip Shoots(Template shot) =>
        (enemy, tuning) => enemy.AddSkill(new Enemy_ClusterBullets { bulletSource = shot, posAttack = enemy }, tuning);

    public static Enemy.Equip ShootsRings(Template shot) =>
        (enemy, tuning) =>
            enemy.AddSkill(new Enemy_RadianBullets { bulletSource = shot, countFire = tuning.skill.count }, tuning);

    public static Enemy.Equip LeavesTrail(Template pool) =>
        (enemy, tuning) =>
            enemy.AddSkill(
                new Enemy_ScatterPoison
                {
                    poisonSource = pool,
                    range = tuning.skill.range,
                    timeLife = tuning.skill.lasts,
                },
                tuning
            );

    public static void Shields(Entity enemy, EnemyTuning tuning)
    {
        const float DomePerRadius = 1.75f;
        var shield = enemy.Require<Base_Shield>();
        shield.shieldObj = enemy.AddChild("Dome", active: false);
        // The dome grows with the enemy's body: a radius of 0.4 gives a scale of 0.7.
        shield.shieldObj.SetScale(tuning.radius * DomePerRadius);
        shield.shieldObj.Add(new SpriteRenderer("enemies/attacks/dome", DrawLayer.Effects));
        enemy.AddSkill(new Enemy_Shield { immunity = shield, timeShield = tuning.skill.lasts }, tuning);
    }

    public static void Pounds(Entity enemy, EnemyTuning tuning)
    {
        var skill = tuning.skill;
        enemy.Add(new ReachWarning(enemy.Require<Rig>(), Enemy_AttackMelee.Track, skill.range));
        // Added without AddSkill, so the contact attack keeps its own animation; the pound plays
        // on a higher track, which the lunge can't interrupt.
        enemy.Add(
            new Enemy_AttackMelee
            {
                posAttack = enemy,
                damage = skill.damage,
                timeAttack = skill.every,
                Range = skill.range,
                impactSource = Effects.BlastDust,
            }
        );
    }

    public static void Slashes(Entity enemy, EnemyTuning tuning)
    {
        const string WindUp = "windUp";
        var rig = enemy.Require<Rig>();
        var swing = rig.Figure.Clips[SkillClips.Skill];
        // A timing clip as long as the rig's swing. Its event at 0 starts the visible swing, and
        // the second fires at the time of the swing's first event, so the blow matches the
        // picture. The swing clip must have at least one event.
        var attack = new Clip(Enemy_Slash.Attack, swing.Length)
            .Event(0, WindUp)
            .Event(swing.Events[0].Time, Enemy_Slash.Attack);
        var anim = enemy
            .Add(new Animator(attack) { StartState = null })
            .On(WindUp, () => rig.PlayOnce(SkillClips.Skill));
        anim.Event += enemy.Add<AnimatorEventCatcher>().FireEvent;

        // Hangs from the motor's body, one unit along its X axis, so it follows when the body
        // turns.
        var head = enemy.Require<Enemy_Motor>().body.AddChild("Head").At(1, 0);
        enemy.AddSkill(
            new Enemy_Slash
            {
                anim = anim,
                head = head,
                slashSource = EnemyShots.SwordWave,
            },
            tuning
        );
    }

    public static void SelfDestructs(Entity enemy, EnemyTuning tuning)
    {
        // The warned radius is the same constant that the explosion uses, not the tuned range, so
        // the two can't drift apart.
        enemy.Add(new ReachWarning(enemy.Require<Rig>(), SkillClips.Track, Enemy_Explosive.BlastRadius));
        var finder = enemy.Add<Enemy_Explosive_FindTarget>();
        enemy.AddSkill(new Enemy_Explosive { findTarget = finder, explosiveSource = Effects.BlastFire }, tuning);
    }

    /// <summary>
    /// Fills in the tuned values before adding the skill, and needs the enemy's contact attack to
    /// be there already.
    /// </summary>
    private static void AddSkill(this Entity enemy, Enemy_Skill skill, EnemyTuning tuning)
    {
        (skill.damage, skill.timeAttack) = (tuning.skill.damage, tuning.skill.every);
        enemy.Add(skill);

        // The lunge of a touch plays on the same track, and would cancel the skill before its event.
        enemy.Require<Enemy_CollisionAttack>().stateAttack = "";
    }
}
