namespace Swarmwake.Game.Enemies;

/// <summary>
/// Builds a boss's template: what all bosses have, and then whatever attacks its declaration adds. The entity sits in
/// the figure's belly, so that shots leave and arrive there.
/// </summary>
public sealed class BossBuilder
{
    private const float Radius = 1.1f;
    private const float Mass = 100;
    private const float BellyHeight = 105;
    private const float MuzzleReach = 1.2f;
    private const float ArrivalDistance = 0.2f;
    private const float BarScale = 2.2f;
    private const float BarClearance = 0.25f;

    private BossBuilder(Entity boss, BossTuning tuning)
    {
        (Entity, Tuning) = (boss, tuning);
        boss.Layer = Layers.Boss;
        Rig = boss.Add(new Rig(tuning.figure) { Size = tuning.size, Offset = new(0, -BellyHeight * tuning.size) });
        Body = boss.AddChild("Body");
        Muzzle = Body.AddChild("Muzzle").At(MuzzleReach * tuning.size, 0);
        AddFighter();
        AddWalking();
        AddBar();
        var shadow = boss.AddChild("Shadow");
        shadow.AddDisc("bosses/marks/aura", Radius * tuning.size);
        boss.Add(
            new BossFigure
            {
                body = Body,
                skeleton = Rig,
                shadow = shadow,
            }
        );
        boss.Add<Boss_Appear>();
        boss.Add<Boss_Controller>();
    }

    public Entity Entity { get; }
    public BossTuning Tuning { get; }
    public Rig Rig { get; }

    /// <summary>Turns towards whatever the boss aims at.</summary>
    public Entity Body { get; }
    public Entity Muzzle { get; }
    public Template[] Minions => Resolve(Tuning.minions);

    /// <summary>A boss that dies and leaves loot, unless its declaration lets it split instead.</summary>
    public static Template Declare(string name, Action<BossBuilder> addAttacks) =>
        new(
            name,
            boss =>
            {
                var builder = new BossBuilder(boss, BossTuning.Of(name));
                addAttacks(builder);
                if (boss.Get<Boss2_Spilit>() is null)
                    builder.AddDeath();
            }
        );

    /// <summary>Adds a behaviour that deals the damage tuned under that name.</summary>
    public T Add<T>(string damageName, T behaviour)
        where T : BossBehaviour
    {
        behaviour.damage = Tuning.damage[damageName];
        return Entity.Add(behaviour);
    }

    public void AddChase() => Entity.Add<Boss_FollowPlayer>();

    public T AddShot<T>(string clip, Template shot, string damageName = "shot")
        where T : BossAimedShot, new() =>
        Add(
            damageName,
            new T
            {
                stateAttack = clip,
                bulletSource = shot,
                posAttack = Muzzle,
            }
        );

    /// <param name="reach">How far in front of the boss the struck area is centred.</param>
    public T AddSlam<T>(string clip, Template scar, float reach = 1.8f)
        where T : BossSlam, new()
    {
        var center = Body.AddChild("SlamCenter").At(reach, 0);
        var slam = Add(
            "slam",
            new T
            {
                stateAttack = clip,
                posCenterArea = center,
                landBrokenSource = scar,
            }
        );
        slam.areaWarning = center.AddChild(
            "Warning",
            warning => warning.AddWarning(slam.range, WindUpOf(clip)),
            active: false
        );
        return slam;
    }

    public void AddRoll<T>()
        where T : BossRoll, new() => Entity.Add(new T { arrowWarning = AddArrow(Body) });

    /// <summary>A course marker along the parent's right axis, switched off.</summary>
    public Entity AddArrow(Entity parent)
    {
        var arrow = parent.AddChild("Arrow", active: false);
        var look = arrow.AddChild("Look").At(2 * Radius, 0);
        look.Add(new SpriteRenderer("bosses/marks/arrow", DrawLayer.HostileShots));
        look.Add(new Sway(period: 0.4f) { Move = new Vector2(0.2f, 0) });
        return arrow;
    }

    /// <summary>Points spaced evenly round a parent, each with its up axis pointing outwards.</summary>
    public static Entity[] AddRing(Entity parent, int count, float radius = MuzzleReach, float startDegrees = 0)
    {
        var points = new Entity[count];
        for (var i = 0; i < count; i++)
        {
            var outwards = Planar.Direction(startDegrees + 360f * i / count);
            points[i] = parent.AddChild($"Point{i}");
            points[i].LocalPosition = outwards * radius;
            points[i].PointUp(outwards);
        }
        return points;
    }

    private static Template[] Resolve(TemplateRef[] names) => [.. names.Select(name => name.Value)];

    private float WindUpOf(string clip) => Rig.Figure.Clips[clip].Events[0].Time;

    private void AddFighter()
    {
        Entity.Add(new CircleCollider { Radius = Radius * Tuning.size });
        Entity.Add<ObjectInit>();
        Entity.Add(new Boss_Data { healthy = Tuning.health });
        Entity.Add<Base_Shield>();
        Entity.Add<Boss_TakeDamage>();
        Entity.Add<Enemy_Manager>();
        // Attacks keep time by the clock and strike by their clips: a frozen clip would lose the blow.
        Entity.Add(new Enemy_Affect { canFreeze = false });
        Entity.Add<Enemy_Hitted>();
        Entity.Add(new Enemy_CollisionAttack { damage = Tuning.touch });
    }

    private void AddWalking()
    {
        Entity.Add(new Body { Mass = Mass });
        Entity.Add(new CharacterPointerMovement { distanceStop = ArrivalDistance });
        Entity.Add(new Enemy_Motor { body = Body, speed = Tuning.speed });
        Entity.Add<EnemyAnimate>();
    }

    private void AddBar()
    {
        var top = (Rig.Figure.Bounds.Max.Y * Tuning.size + Rig.Offset.Y) / Screen.PixelsPerUnit;
        Entity.AddHealthBar(top + BarClearance, BarScale * Tuning.size);
        // A named boss is also named, with its health, in the panel at the top of the screen.
        if (Tuning.title is not null)
            Entity.Add(new BossNameplate { title = Tuning.title });
    }

    private void AddDeath()
    {
        var all = BossesTuning.Current;
        var isPiece = Tuning.title is null;
        Entity.Add(
            new Boss_Destroyed
            {
                explosiveSource = isPiece ? BossEffects.Splash : BossEffects.Death,
                ancientCoinItemSource = Pickups.AncientCoin,
                equipmentItemSource = Pickups.Equipment,
                itemSources = Resolve(isPiece ? all.pieceLoot : all.loot),
                itemSourcesLast = Resolve(isPiece ? all.pieceLoot : all.lastLoot),
            }
        );
    }
}
