/*
 * Shows enemies without the hero's weapons getting in the way. Field starts each run with an
 * undying, unarmed hero, and the helpers then place enemies by hand and advance to the moment
 * worth seeing. Families rings the hero with a zone's enemies, Skill waits for a special attack,
 * and Approach lets enemies come closer; the remaining methods cover waves, a map corner, deaths
 * and a directed line of enemies.
 */
namespace Swarmwake.Tool.Shots;

/// <summary>Each zone with its enemies, each special attack at work, and the hazards.</summary>
internal static class OppositionShots
{
    public static IEnumerable<Shot> All() =>
        [
            Families("meadow", typeof(MeadowEnemies), stage: 2),
            Families("desert", typeof(DesertEnemies), stage: 6),
            Families("swamp", typeof(SwampEnemies), stage: 11),
            Families("tundra", typeof(TundraEnemies), stage: 16),
            Families("ruins", typeof(RuinsEnemies), stage: 21),
            Families("volcano", typeof(VolcanoEnemies), stage: 26),
            Families("dungeon", typeof(DungeonEnemies), stage: 17, GameMode.darkDungeon),
            Families("town", typeof(TreasureEnemies), stage: 18, GameMode.goldTown),
            .. new[] { 3, 8, 13, 18, 23, 28 }.Select(stage => new Shot($"zone/lane{stage}", () => ShowWaves(stage))),
            new("zone/corner", ShowCorner),
            new("zone/dark", () => Field(17, GameMode.darkDungeon).Advance(30)),
            Skill("Scorpion", stage: 6, afterBlow: 0.4f),
            Skill("Cactus", stage: 7, afterBlow: 0.45f),
            Skill("Scarab", stage: 9, afterBlow: 0.3f),
            Skill("Snowman", stage: 17, afterBlow: 0.35f),
            Skill("Yeti", stage: 16, afterBlow: -0.15f),
            Skill("Skeleton", stage: 21, afterBlow: 0.5f, distance: 3.9f),
            Skill("Imp", stage: 26, afterBlow: 0.35f),
            Skill("Bombling", stage: 27, afterBlow: -0.3f, distance: 2.9f),
            Approach("Snail", stage: 11, seconds: 3.2f),
            Approach("LavaSnail", stage: 29, seconds: 3.2f),
            Approach("Serpent", stage: 5, seconds: 1.8f),
            new("enemy/deaths", ShowDeaths),
            new("enemy/warning", () => ShowLine(seconds: 2)),
            new("enemy/line", () => ShowLine(seconds: 7)),
        ];

    /// <summary>
    /// The hero can neither die nor kill, so the placed enemies are still there when the shot is
    /// taken. The second of play lets the run get going before anything is added.
    /// </summary>
    private static TestRun Field(int stage, GameMode mode = GameMode.normal) =>
        TestRun.Start(mode: mode, stage: stage).Undying().Unarmed().Advance(1);

    private static Shot Families(string zone, Type families, int stage, GameMode mode = GameMode.normal) =>
        new(
            $"zone/{zone}",
            () =>
            {
                var run = Field(stage, mode);
                // Reads the public fields of the class by reflection, so a new enemy field joins
                // the shot by itself. Each one must be static and hold a Template, since a null
                // target or the cast would otherwise throw.
                var templates = families.GetFields().Select(field => (Template)field.GetValue(null)!).ToList();
                // Spaces the enemies by equal angles on an ellipse, 3.3 to the sides and 6 up and
                // down; five templates stand 72 degrees apart.
                foreach (var (i, template) in templates.Index())
                    run.Spawn(template, Planar.Direction(360f * i / templates.Count) * new Vector2(3.3f, 6));
                run.Advance(0.3f);
            }
        );

    /// <summary>Two of a kind, held at a distance, so that the hero hides neither them nor what they throw.</summary>
    private static Shot Skill(string enemy, int stage, float afterBlow, float distance = 5) =>
        new(
            $"enemy/{enemy}",
            () =>
            {
                var run = Field(stage);
                // Just the first enemy's rig is kept to time the shot; the second stands on
                // another side as company.
                var rig = Hold(run, enemy, Planar.Direction(115) * distance);
                Hold(run, enemy, Planar.Direction(225) * distance);
                // Waits for the skill clip on track 1 or 2, so the time below counts from about
                // the clip's start.
                run.AdvanceUntil(() => Enumerable.Range(1, 2).Any(track => rig.Current(track) == SkillClips.Skill));
                // The clip's first event is the blow, so the clip needs at least one. A positive
                // offset shows the aftermath; a negative one stops before it: an event at 0.8 with
                // the Yeti's -0.15 gives 0.65 seconds.
                run.Advance(rig.Figure.Clips[SkillClips.Skill].Events[0].Time + afterBlow);
            }
        );

    private static Rig Hold(TestRun run, string enemy, Vector2 position)
    {
        var held = run.Spawn(enemy, position.X, position.Y);
        var motor = held.Require<Enemy_Motor>();
        // Without a target the enemy does not walk up to the hero, which keeps the distance the
        // shot asks for.
        motor.SetTarget(null);
        // Turned by hand to face the centre of the field, as no target does it: from (3, 0) it
        // looks along (-3, 0).
        motor.body.Rotation = (-position).Angle();
        return held.Require<Rig>();
    }

    private static Shot Approach(string enemy, int stage, float seconds) =>
        new(
            $"enemy/{enemy}",
            () =>
            {
                var run = Field(stage);
                // One comes from above and one from farther below, so a single shot shows the
                // enemy from two sides and at two distances.
                run.Spawn(enemy, -4, 6);
                run.Spawn(enemy, -2, -8.5f);
                run.Advance(seconds);
            }
        );

    private static void ShowWaves(int stage)
    {
        var run = Field(stage);
        // Forty enemies from the stage's own spawner, kept within 4 to the sides and up to 14 up
        // or down, so that they fill the lane.
        for (var i = 0; i < 40; i++)
            run.Spawn(
                GamePlay_SpawnEnemies.Instance.GetEnemy(),
                Rng.Game.Direction * new Vector2(4, Rng.Game.Range(7, 14))
            );
        run.Advance(2);
    }

    private static void ShowCorner() => Field(4).Steer(new Vector2(-0.7f, -1)).Advance(9);

    private static void ShowDeaths()
    {
        var run = Field(12);
        Entity[] doomed =
        [
            run.Spawn("Jelly", -3, 4),
            run.Spawn("Puffball", 0, 4),
            run.Spawn("Mimic", 3, 4),
            run.Spawn("Goblin", -2, -4),
            run.Spawn("Treant", 2, -4),
        ];
        // Two frogs stand apart from the doomed ones, to show a hit and a freeze on the same kind.
        var (struck, frozen) = (run.Spawn("Frog", -3, 0), run.Spawn("Frog", 3, 0));
        run.Advance(0.1f);
        foreach (var enemy in doomed)
            enemy.Require<Base_TakeDamage>().KnockedDown();
        // The deaths get 0.18 seconds to unfold. The freeze and the hit come after it with no
        // further time, so they are caught at their very start.
        run.Advance(0.18f);
        frozen.Require<Enemy_Affect>().Freeze(5);
        struck.Hit(new Damager { damage = 1 });
    }

    private static void ShowLine(float seconds)
    {
        var run = Field(2);
        // The spawner is set to 1, and the callers stop at 2 seconds for the warning and at 7 for
        // the line itself.
        Templates.Require("BeesFromLeft").Spawn().Require<EnemyDirectionSpawner>().SetTimeSpawn(1);
        run.Advance(seconds);
    }
}
