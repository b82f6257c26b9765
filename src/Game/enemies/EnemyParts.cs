namespace Swarmwake.Game.Enemies;

/// <summary>The parts that all enemies share. They sit on the root where they can: a thousand are in play at once.</summary>
public static class EnemyParts
{
    private const float ArrivalDistance = 0.1f;

    /// <summary>Iced over: the figure greyed, then tinted ice blue, its dark parts raised.</summary>
    public static readonly Paint Frozen = new(new Color(0, 165 / 255f, 1)) { Grey = 1, Flash = 0.4f };

    private static readonly string[] DeathSounds = ["enemy_die_1", "enemy_die_2", "enemy_die_3"];

    /// <summary>Figure, health, status, touch and death: everything but a way to move.</summary>
    public static TDeath AddEnemyBody<TIntake, TDeath>(this Entity enemy, Layer layer, EnemyTuning tuning)
        where TIntake : Base_TakeDamage, new()
        where TDeath : Enemy_Destroyed, new()
    {
        enemy.Layer = layer;
        enemy.AddFigure(tuning);
        enemy.Add(new CircleCollider { Radius = tuning.radius });
        enemy.Add<ObjectInit>();
        enemy.Add(new Enemy_Data { healthy = tuning.health });
        enemy.Add<Base_Shield>();
        enemy.Add<TIntake>();
        enemy.Add<Enemy_Manager>();
        enemy.Add<Enemy_Affect>();
        enemy.RequireInChildren<Rig>().With(new FreezeMaterial { materials = [Paint.Plain, Frozen] });
        enemy.Add<Enemy_Hitted>();
        enemy.Add(new Enemy_CollisionAttack { damage = tuning.damage, stateAttack = "attack" });
        return enemy.Add(
            new TDeath
            {
                explosiveSource = DeathEffects.Burst,
                burstColor = tuning.color,
                soundDies = DeathSounds,
                diamondStructs = GemTable(tuning.gems),
                ancientCoinItemSource = Pickups.AncientCoin,
                goldItemSource = Pickups.Gold,
                gemItemSource = Pickups.Gem,
            }
        );
    }

    /// <summary>Walks after the hero or the decoy.</summary>
    public static Enemy_Motor AddChase(this Entity enemy, EnemyTuning tuning, float mass = 1)
    {
        var charm = enemy.AddChild("Charm", active: false).At(0, enemy.HeadHeight());
        charm.Add(new SpriteRenderer("enemies/attacks/charm", DrawLayer.Effects));

        enemy.Add(new Body { Mass = mass });
        enemy.Add(new CharacterPointerMovement { distanceStop = ArrivalDistance });
        var motor = enemy.Add(
            new Enemy_Motor
            {
                body = enemy.AddChild("Heading"),
                speed = tuning.speed,
                speedRotate = tuning.turn,
                slowWithStage = tuning.slowWithStage,
            }
        );
        enemy.Add(new Enemy_FollowUpPlayer_Controller { illusion = charm });
        enemy.Add<EnemyAnimate>();
        return motor;
    }

    /// <summary>The figure stands lower than the entity, so that shots aimed at the entity strike its middle.</summary>
    public static Rig AddFigure(this Entity enemy, EnemyTuning tuning, string? figure = null)
    {
        var rig = enemy.Add(new Rig(figure ?? tuning.FigurePath) { Size = tuning.scale });
        rig.Offset = new Vector2(0, -rig.Figure.Bounds.Center.Y * tuning.scale);
        return rig;
    }

    public static void AddBarOverhead(this Entity enemy) => enemy.AddHealthBar(enemy.HeadHeight());

    private static float HeadHeight(this Entity enemy)
    {
        const float Clearance = 0.38f;
        var rig = enemy.Require<Rig>();
        return (rig.Figure.Bounds.Max.Y * rig.Size + rig.Offset.Y) / Screen.PixelsPerUnit + Clearance;
    }

    private static Enemy_Destroyed.DiamondStruct[] GemTable(string name) =>
        [
            .. OppositionTuning
                .Current.gemTables[name]
                .Select(gem => new Enemy_Destroyed.DiamondStruct(Templates.Require(gem.Key), gem.Value)),
        ];
}
