/*
 * Declares the shots and stage entry of boss 5 and joins its five attacks to the body. Guns,
 * spikes, cone and volley all hang from the body or its muzzle, so they turn with it. AddCone and
 * AddVolley each build an inactive child for the cluster attack, one to warn and one to show the
 * shots. Kind copies Boss5, so it must stay below it.
 */
namespace Swarmwake.Game.Enemies;

/// <summary>The armadillo outlaw: two revolvers and a spiked shell.</summary>
public static class DeadeyeDillo
{
    // The corners of the cone that warns of the volley, as it is drawn.
    private static readonly Vector2[] Cone = [new(0, 0), new(4.48f, -2.24f), new(5, 0), new(4.48f, 2.24f)];

    public static readonly Template Slug = BossShots.Straight<Bullet>("Boss5Slug", "slug", 0.2f);
    public static readonly Template Spike = BossShots.Straight<Bullet>("Boss5Spike", "sting");

    public static readonly Template Boss5 = BossBuilder.Declare(
        "Boss5",
        boss =>
        {
            var guns = boss.AddShot<Boss5_AttackStraightBullet>("shoot", Slug);
            // The guns sit 0.35 to either side of the body's axis. Boss5_AttackStraightBullet
            // picks one of them for each launch, and both fields are null until they are set here.
            guns.posAttack1 = boss.Body.AddChild("LeftGun").At(1.5f, 0.35f);
            guns.posAttack2 = boss.Body.AddChild("RightGun").At(1.5f, -0.35f);
            // The spikes leave from a ring of points round the body, one for each count in the
            // tuning.
            boss.Add(
                "burst",
                new Boss5_RadianBulletAttack
                {
                    stateAttack = "burst",
                    bulletSource = Spike,
                    posAttacks = BossBuilder.AddRing(boss.Body, boss.Tuning.counts["burst"]),
                }
            );
            boss.AddRoll<Boss5_RollAttack>();
            boss.Add(
                "shot",
                new Boss_StraightBullets
                {
                    bulletSource = Slug,
                    posAttack = boss.Muzzle,
                    gun = boss.Body,
                }
            );
            // The area and the particles are made separately and must be kept alike by hand,
            // because neither is derived from the other.
            boss.Add(
                "volley",
                new Boss_ClusterBullets
                {
                    gun = boss.Body,
                    clusterArea = AddCone(boss.Body),
                    clusterBullets = AddVolley(boss.Muzzle),
                }
            );
        }
    );

    public static readonly BossKind Kind = new()
    {
        Number = 5,
        Boss = Boss5,
        Stage = 9,
        Moments =
        [
            (nameof(Boss5_AttackStraightBullet), [1.33f]),
            (nameof(Boss5_RadianBulletAttack), [1.7f]),
            (nameof(Boss5_RollAttack), [0.9f, 1.7f]),
            (nameof(Boss_StraightBullets), [1.7f]),
            (nameof(Boss_ClusterBullets), [2, 2.85f]),
        ],
    };

    /// <summary>
    /// Makes the drawn cone and a trigger of the same shape on one entity, so activating it brings
    /// both. The outer corners lie about 5 units from the tip, some 27 degrees to either side. A
    /// new sprite needs new points in Cone, as nothing links the two.
    /// </summary>
    private static PolygonCollider AddCone(Entity body)
    {
        var cone = body.AddChild("Cone", active: false);
        cone.Add(new SpriteRenderer("bosses/marks/cone", DrawLayer.Floor));
        return cone.Add(new PolygonCollider { Points = Cone, IsTrigger = true });
    }

    /// <summary>
    /// Makes the flash and the spray of slugs; no collider is added here. The spread of 28 degrees
    /// to either side roughly matches the cone. At speeds of 14 to 20 and a life of 0.23 seconds, a
    /// slug covers about 3.2 to 4.6 units and so fades before the cone's 5. Changing speed or life
    /// moves the spray out of step with the warning.
    /// </summary>
    private static Entity AddVolley(Entity muzzle)
    {
        var volley = muzzle.AddChild("Volley", active: false);
        volley.AddFlash("effects/burst", Hue.Fire.Light, width: 2, life: 0.2f);
        volley.Add(
            new ParticleSystem("bosses/shots/slug")
            {
                Burst = 8,
                Rate = 90,
                Duration = 0.2f,
                Direction = (-28, 28),
                Speed = (14, 20),
                Life = 0.23f,
                Size = 0.65f,
                Aligned = true,
                StartRotation = -90,
                FadeOut = 0.2f,
                DrawLayer = DrawLayer.HostileShots,
                SwitchOffWhenDone = true,
            }
        );
        return volley;
    }
}
