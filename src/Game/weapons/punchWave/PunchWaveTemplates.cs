namespace Swarmwake.Game.Weapons;

/// <summary>A gauntlet that drops on a closing ring, and the crystals that it knocks out of the ground.</summary>
public static class PunchWaveTemplates
{
    /// <summary>Mounted on every hero, silent until its talent is taken.</summary>
    public static readonly TalentMount Mount = new()
    {
        Talent = TalentID.punchWave,
        Name = "PunchWave",
        Build = Weapon,
        Slot = 15,
        Hurts = true,
        ShowsAt = 0.98f,
    };

    /// <summary>The class that reads its entry of talents.json.</summary>
    public static readonly TalentKind Kind = new(TalentID.punchWave, typeof(PunchWaveDatabase));

    private const float StrikeRadius = 1.7f;

    public static readonly Template Shard = Crystal("PunchShard", "weapons/punchWave/shard", Hue.Blue, Effects.Hit);
    public static readonly Template ShardSuper = Crystal(
        "PunchShardSuper",
        "weapons/punchWave/shardSuper",
        Hue.Void,
        Effects.HitVoid
    );
    public static readonly Template Fist = Gauntlet(
        "PunchMeteor",
        "weapons/punchWave/fist",
        Hue.Blue,
        Effects.BlastBlue
    );
    public static readonly Template FistSuper = Gauntlet(
        "PunchMeteorSuper",
        "weapons/punchWave/fistSuper",
        Hue.Gold,
        Effects.BlastRoyal
    );

    public static void Weapon(Entity weapon) =>
        weapon.Add(new PunchWaveAttack { meteor = Fist, meteorSuper = FistSuper });

    private static Template Gauntlet(string name, string sprite, Hue hue, Template blast) =>
        new(
            name,
            entity =>
            {
                entity.AddLook("Mark", "effects/disc", DrawLayer.Floor).Require<SpriteRenderer>().Color = hue.Main;
                entity.AddLook("Fist", sprite, DrawLayer.Effects, order: 3).SetScale(1.25f);
                var strike = entity.AddChild("Strike", active: false);
                strike.SetScale(StrikeRadius);
                strike.AddStain("effects/crack", hue.Main, 2.1f, LanCasterAttack.LingerSeconds).FadeOut = 0.25f;
                strike.AddRising("effects/star", hue, rate: 10, size: 0.2f, radius: 0.8f).Dwindling();
                entity.Add(
                    new Animator(Drop()).On(
                        "strike",
                        () => PoolingManager.Spawn(blast, entity.Position).SetScale(StrikeRadius)
                    )
                );

                var meteor = entity.AddShot<LanCasterAttack>(Layers.Bullet, sprite: null, StrikeRadius);
                (meteor.landCaster, meteor.landCasterSuper) = (Shard, ShardSuper);
            }
        );

    /// <summary>
    /// The collider is there from the start, so that what stood under the fist before it struck has begun to touch it
    /// already: the fist hurts only what walks into the crater afterwards, and leaves the rest to its shards.
    /// </summary>
    private static Clip Drop()
    {
        const float Strike = LanCasterAttack.FallSeconds;
        return new Clip("drop", Strike + 0.7f)
            .With(new Curve("Fist", Channel.Y, [(Strike - 0.5f, 11), (Strike, -0.2f)], Linear: true))
            .Key("Fist", Channel.Alpha, (Strike - 0.5f, 0), (Strike - 0.35f, 1), (Strike + 0.3f, 1), (Strike + 0.6f, 0))
            .Key("Fist", Channel.ScaleY, (Strike, 1), (Strike + 0.06f, 0.75f), (Strike + 0.2f, 0.95f))
            .Key("Mark", Channel.Scale, (0, 0.2f), (Strike, StrikeRadius))
            .Key("Mark", Channel.Alpha, (Strike, 0.55f), (Strike + 0.1f, 0))
            .Key("Strike", Channel.Active, (0, 0), (Strike, 1))
            .Event(Strike, "strike");
    }

    private static Template Crystal(string name, string sprite, Hue hue, Template hit) =>
        new(
            name,
            entity =>
            {
                var shard = entity.AddShot<LandCasterBroken>(Layers.Bullet, sprite, radius: 0.45f, hit);
                (shard.fx, shard.lifeTime, shard.speed) = (
                    entity.AddExhaust("effects/star", hue, 30, 0.35f),
                    0.6f,
                    6.5f
                );
                entity.Add(
                    new Animator(new Clip("fly", shard.lifeTime).Key("Look", Channel.Scale, 0.5f, 1, 1, 1, 1, 0.3f))
                );
            }
        );
}
