using System.Runtime.InteropServices;

namespace Swarmwake.Engine.Effects;

/// <summary>
/// Throws out short-lived sprites. Lengths are in the entity's units and grow with its scale. A particle's path is a
/// formula of its age, so one that is never drawn costs next to nothing.
/// </summary>
public sealed class ParticleSystem : Renderer
{
    private readonly List<Particle> particles = [];
    private float clock;
    private float emittingFor;
    private float owed;
    private float lastDeath;
    private bool burstIsDue;

    public ParticleSystem(Sprite sprite) => (Sprite, DrawLayer) = (sprite, DrawLayer.Effects);

    public Sprite Sprite { get; set; }

    /// <summary>Particles thrown at once when it starts to play.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second while it emits.</summary>
    public float Rate { get; set; }

    /// <summary>How long it emits at <see cref="Rate"/>; until stopped unless set.</summary>
    public float Duration { get; set; } = float.PositiveInfinity;

    public Between Life { get; set; } = 0.5f;
    public Between Speed { get; set; }

    /// <summary>The width at birth.</summary>
    public Between Size { get; set; } = 0.3f;

    /// <summary>The size at death, as a multiple of that at birth. It changes fastest at first.</summary>
    public float Growth { get; set; } = 1;

    /// <summary>Degrees from the entity's x axis that particles fly in.</summary>
    public Between Direction { get; set; } = (0, 360);

    /// <summary>How far along its direction a particle is born.</summary>
    public Between Radius { get; set; }

    /// <summary>The size of a box, around the entity, over which births are scattered.</summary>
    public Vector2 Area { get; set; }

    /// <summary>Downward pull; negative for flames and smoke.</summary>
    public float Gravity { get; set; }

    /// <summary>How fast speed is lost, per second.</summary>
    public float Drag { get; set; }

    public Between StartRotation { get; set; }
    public Between Spin { get; set; }

    /// <summary>Adds the direction of flight to the rotation, for streaks drawn along x.</summary>
    public bool Aligned { get; set; }

    /// <summary>The colour that a particle turns to from <see cref="Renderer.Color"/> over its life.</summary>
    public Color? EndColor { get; set; }

    /// <summary>The shares of its life over which a particle appears and disappears.</summary>
    public float FadeIn { get; set; }
    public float FadeOut { get; set; } = 0.5f;

    /// <summary>The last share of its life, over which it dwindles to nothing. Unlike fading, this keeps colours clean.</summary>
    public float ShrinkOut { get; set; }

    public float Glow
    {
        get => Paint.Glow;
        set => Paint.Glow = value;
    }

    /// <summary>Live particles move with the entity instead of staying where they were thrown.</summary>
    public bool Local { get; set; }

    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Switches the entity off once it has stopped emitting and its last particle has died.</summary>
    public bool SwitchOffWhenDone { get; set; }

    /// <summary>Plays on while the game is paused. Always so under a canvas.</summary>
    public bool RealTime { get; set; }

    /// <summary>Each particle reports the first collider on these layers that it touches.</summary>
    public LayerMask CollidesWith { get; set; }

    /// <summary>A particle that has passed through one collider goes on to report the next.</summary>
    public bool Pierces { get; set; }

    public bool IsEmitting { get; private set; }

    /// <summary>It is emitting, or particles are still alive.</summary>
    public bool IsPlaying => IsEmitting || clock < lastDeath;

    public event Action<Collider>? Collided;

    public void Play() => (IsEmitting, burstIsDue, emittingFor, owed) = (true, true, 0, 0);

    /// <summary>Stops emitting and lets the live particles finish.</summary>
    public void Stop() => IsEmitting = false;

    public void Clear()
    {
        particles.Clear();
        clock = lastDeath = 0;
    }

    public void Emit(int count)
    {
        // Particles that can hit something are part of the game, not of its decoration.
        var rng = CollidesWith == default ? Rng.Decor : Rng.Game;
        var space = Local ? Matrix3x2.Identity : Entity.WorldMatrix;
        var scale = new Vector2(space.M11, space.M12).Length();
        for (var i = 0; i < count; i++)
        {
            var direction = Planar.Direction(Direction.Draw(rng));
            var scatter = Area == default ? default : Area * new Vector2(rng.Value - 0.5f, rng.Value - 0.5f);
            var heading = Vector2.TransformNormal(direction, space);
            var particle = new Particle(
                Born: clock,
                Life: Life.Draw(rng),
                Origin: Vector2.Transform(scatter + direction * Radius.Draw(rng), space),
                Velocity: heading * Speed.Draw(rng),
                Scale: scale,
                Size: Size.Draw(rng) * scale,
                Rotation: StartRotation.Draw(rng) + (Aligned ? heading.Angle() : 0),
                Spin: Spin.Draw(rng)
            );
            particles.Add(particle);
            lastDeath = MathF.Max(lastDeath, clock + particle.Life);
        }
    }

    public override void Draw(DrawList list)
    {
        var space = Local ? Entity.WorldMatrix : Matrix3x2.Identity;
        var paint = Paint;
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            var age = clock - particle.Born;
            var t = age / particle.Life;
            if (t >= 1)
                continue;
            var color = EndColor is { } end ? Color.Lerp(Color, end, t) : Color;
            var fade = MathF.Min(t < FadeIn ? t / FadeIn : 1, 1 - t < FadeOut ? (1 - t) / FadeOut : 1);
            paint.Tint = color.WithAlpha(color.A * fade);
            var scale = new Vector2(SizeOf(particle) / Sprite.Size.X);
            list.Add(
                Sprite,
                Planar.Matrix(PlaceOf(particle), particle.Rotation + particle.Spin * age, scale) * space,
                paint
            );
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
        Clear();
    }

    // Births wait for this hook, so that whoever takes an effect from the pool can still place, turn and scale it.
    protected override void OnAnimate()
    {
        var seconds = RealTime || Entity.IsUi ? Time.RealDelta : Time.Delta;
        if (seconds == 0 || !IsPlaying)
            return;
        clock += seconds;
        if (IsEmitting)
            EmitFor(seconds);
        if (CollidesWith != default)
            Collide();
        if (IsPlaying)
            return;
        Clear();
        if (SwitchOffWhenDone)
            Entity.SetActive(false);
    }

    private void EmitFor(float seconds)
    {
        var dead = 0;
        while (dead < particles.Count && particles[dead].Born + particles[dead].Life <= clock)
            dead++;
        particles.RemoveRange(0, dead);

        owed += Rate * seconds;
        Emit((int)owed + (burstIsDue ? Burst : 0));
        (owed, burstIsDue) = (owed % 1, false);
        IsEmitting = Rate > 0 && (emittingFor += seconds) < Duration;
    }

    private void Collide()
    {
        for (var i = 0; i < particles.Count; i++)
        {
            var particle = particles[i];
            if ((particle.LastHit is not null && !Pierces) || clock >= particle.Born + particle.Life)
                continue;
            var place = Local ? Entity.ToWorld(PlaceOf(particle)) : PlaceOf(particle);
            var radius = SizeOf(particle) / 2 * (Local ? Math.Abs(Entity.Scale.X) : 1);
            using var touched = Physics.OverlapCircle(place, radius, CollidesWith);
            if (touched.Count == 0 || touched.Contains(particle.LastHit!))
                continue;
            particles[i] = particle with { LastHit = touched[0] };
            Log.Guard("A particle's hit", Collided, touched[0]);
        }
    }

    private Vector2 PlaceOf(in Particle particle)
    {
        var age = clock - particle.Born;
        var travel = Drag > 0 ? (1 - MathF.Exp(-Drag * age)) / Drag : age;
        return particle.Origin + particle.Velocity * travel + Planar.Down * (Gravity * particle.Scale * age * age / 2);
    }

    private float SizeOf(in Particle particle)
    {
        var left = 1 - (clock - particle.Born) / particle.Life;
        return particle.Size * (Growth + (1 - Growth) * left * left) * (left < ShrinkOut ? left / ShrinkOut : 1);
    }

    private readonly record struct Particle(
        float Born,
        float Life,
        Vector2 Origin,
        Vector2 Velocity,
        float Scale,
        float Size,
        float Rotation,
        float Spin,
        Collider? LastHit = null
    );
}
