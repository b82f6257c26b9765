/*
 * Builds the flask in a normal and a super form, and the weapon that throws it. Fire turns the
 * root, a clip moves the Hopper child down the root's y axis, and three hidden puddles lie along
 * the same line. The clip and the projectile's routine both take their beat from HopSeconds, so
 * each puddle is switched on as the flask lands on it.
 */
namespace Swarmwake.Game.Weapons;

/// <summary>A grinning flask and its three puddles.</summary>
public static class PoisonJumpTemplates
{
    /// <summary>Mounted on every hero, silent until its talent is taken.</summary>
    public static readonly TalentMount Mount = new()
    {
        Talent = TalentID.poisonJump,
        Name = "PoisonJump",
        Build = Weapon,
        Slot = 14,
        Hurts = true,
        ShowsAt = 1.3f,
    };

    /// <summary>The class that reads its entry of talents.json.</summary>
    public static readonly TalentKind Kind = new(TalentID.poisonJump, typeof(PoisonJumpDatabase));

    /// <summary>
    /// Serves as the puddle's clip length and its lifeTime. The flask waits this long after its
    /// last landing, so it is switched off after 1.16 + 2.5 = 3.66 seconds.
    /// </summary>
    private const float PuddleSeconds = 2.5f;
    /// <summary>
    /// Measured from the throw, not from the landing before: the hops are 1.7, 1.8 and 2.3 long.
    /// There must be one for each entry of HopSeconds, because the routine finds its puddles by hop
    /// index.
    /// </summary>
    private static readonly float[] LandingDistances = [1.7f, 3.5f, 5.8f];

    public static readonly Template Normal = Flask(
        "PoisonJump",
        "weapons/poisonJump/flask",
        "weapons/poisonJump/puddle",
        Hue.Poison,
        1
    );

    public static readonly Template Super = Flask(
        "PoisonJumpSuper",
        "weapons/poisonJump/flaskSuper",
        "weapons/poisonJump/puddleSuper",
        Hue.Void,
        1.25f
    );

    public static void Weapon(Entity weapon) =>
        weapon.Add(new PoisonJumpAttack { poisonSourceNormal = Normal, rocketSourceSuper = Super });

    private static Template Flask(string name, string flaskSprite, string puddleSprite, Hue hue, float size) =>
        new(
            name,
            entity =>
            {
                var hopper = entity.AddChild("Hopper");
                // Fire turns the root towards the target, and the flask's picture should not tilt
                // with it.
                hopper.Add<Upright>();
                hopper.SetScale(size);
                hopper.AddLook("Shadow", "effects/shadow", DrawLayer.Floor, order: 3).SetScale(0.6f);
                var spray = hopper.AddLook("Flask", flaskSprite).AddExhaust("effects/dot", hue, 40, 0.22f);
                entity.Add(new Animator(Flight()));

                // The flask has no radius of its own; the puddles do the harm, with the damager it
                // gives them on landing.
                var flask = entity.AddShot<PoisonJumpProjectilte>(Layers.Bullet, sprite: null, radius: 0);
                flask.poisonJump = spray;
                flask.poison =
                [
                    .. LandingDistances.Select(distance => Puddle(entity, distance, puddleSprite, hue, size)),
                ];
            }
        );

    /// <summary>
    /// Builds both curves hop by hop, each starting at the last key's time. The Hopper reaches -1.7
    /// at 0.3 seconds, -3.5 at 0.6 and -5.8 at 1.16, which is also the clip's length; there it is
    /// hidden and only puddles remain.
    /// </summary>
    private static Clip Flight()
    {
        List<(float Time, float Value)> along = [(0, 0)];
        List<(float Time, float Value)> height = [(0, 0.5f)];
        foreach (var (seconds, distance) in PoisonJumpProjectilte.HopSeconds.Zip(LandingDistances))
        {
            var takeOff = along[^1].Time;
            along.Add((takeOff + seconds, -distance));
            // Peaks halfway through the hop, at a height that grows with its duration: 1.05 for
            // 0.3 seconds and 1.96 for 0.56.
            height.AddRange((takeOff + seconds / 2, seconds * 3.5f), (takeOff + seconds, 0.1f));
        }
        return new Clip("hop", along[^1].Time)
            .With(new Curve("Hopper", Channel.Y, [.. along], Linear: true))
            .Key("Flask", Channel.Y, [.. height])
            .Key("Hopper", Channel.Active, 1, 0);
    }

    private static PoisonJumpbullet Puddle(Entity flask, float distance, string sprite, Hue hue, float size)
    {
        // Stays inactive until CreatePoisonBullet switches it on. It uses the same negative
        // distance as the clip, unscaled by size, so flask and puddle meet in both forms.
        var entity = flask.AddChild("Puddle", active: false).At(0, -distance);
        entity.SetScale(size);
        entity.Add<Upright>();
        entity.AddLook("Pool", sprite, DrawLayer.Floor, order: 2);
        entity.AddSpray("effects/drop", hue, 7, 0.2f, 1.1f, 0.4f).StartRotation = 90;
        // The pool swells past its full size and settles within 0.22 seconds, then fades from 2.1
        // to 2.5, the end of its lifeTime.
        entity.Add(
            new Animator(
                new Clip("spread", PuddleSeconds)
                    .Key("Pool", Channel.Scale, (0, 0.3f), (0.12f, 1.1f), (0.22f, 1))
                    .Key("Pool", Channel.Alpha, (PuddleSeconds - 0.4f, 0.92f), (PuddleSeconds, 0))
            )
        );
        var puddle = entity.AddShot<PoisonJumpbullet>(Layers.Bullet, sprite: null, radius: 0.8f, Effects.Poison);
        (puddle.fx, puddle.lifeTime) = (entity.AddRising("effects/bubble", hue, 6, 0.24f, 0.6f, 0.7f), PuddleSeconds);
        return puddle;
    }
}
