/*
 * Gives a bot its picture of the field as two lists, Threats and Loot, which each Look clears and
 * fills again. Look asks physics for colliders near the camera, drops those off the screen or in
 * the dark, and works out courses from where the same colliders were one look before. Marks on the
 * ground come from slower searches of the whole scene, so they are refreshed only on every fourth
 * look and kept in between. A caller that wants to keep a list past the next Look has to copy it.
 */
namespace Swarmwake.Harness;

/// <summary>
/// All that a bot knows of the field: what is on the screen and lit. Courses are guessed from one look to the next,
/// and marks on the ground are noticed about a quarter of a second late.
/// </summary>
internal sealed class Eyes
{
    private const int LooksPerGlanceAtGround = 4;
    private const float DimmestSeen = 0.2f;

    /// <summary>Anything faster has been put somewhere else rather than moved there.</summary>
    private const float FastestCourse = 25;
    /// <summary>
    /// Marks along a line lie closer together than twice their radius, so neighbours overlap and
    /// leave no gap.
    /// </summary>
    private const float LineStep = 1;
    private const float LineRadius = 0.6f;

    private readonly List<Sighting> ground = [];
    /// <summary>
    /// This and the next dictionary swap roles after every look, which saves making new ones.
    /// </summary>
    private Dictionary<Collider, Vector2> lastSeen = [];
    private Dictionary<Collider, Vector2> seen = [];
    /// <summary>
    /// Null until a glance in a dark mode fills it, and null counts as lit everywhere.
    /// </summary>
    private List<Light>? lights;
    private double lastLook;
    private int looks;

    public List<Sighting> Threats { get; } = [];

    /// <summary>Pickups and boxes.</summary>
    public List<Entity> Loot { get; } = [];

    /// <summary>Where the dark dungeon's arrow points.</summary>
    public Vector2? Lantern { get; private set; }

    public void Look(Vector2 hero)
    {
        // The very first look glances too, as the count starts at 0. This has to come before the
        // marks are added to Threats below.
        if (looks++ % LooksPerGlanceAtGround == 0)
            GlanceAtGround(hero);
        Threats.Clear();
        Loot.Clear();

        var view = Camera.Main!.View;
        var elapsed = (float)(Time.Now - lastLook);
        // The circle reaches past the sides of the view, so what it finds is checked against the
        // view again below.
        using var things = Physics.OverlapCircle(
            view.Center,
            view.Extents.Length(),
            Masks.Enemies | Layers.BulletEnemy | Layers.Item | Layers.Breakable
        );
        foreach (var thing in things)
        {
            if (!CanSee(view, thing.Bounds))
                continue;
            if (thing.Entity.Layer == Layers.Item || thing.Entity.Layer == Layers.Breakable)
                Loot.Add(thing.Entity);
            else
                Track(thing, elapsed);
        }
        // These marks may be up to three looks old.
        Threats.AddRange(ground);
        (lastSeen, seen, lastLook) = (seen, lastSeen, Time.Now);
        // After the swap this is the older dictionary. Whatever was out of sight for one look is
        // thus forgotten, and has no course when it comes back.
        seen.Clear();
    }

    private bool CanSee(Bounds view, Bounds thing) =>
        view.Overlaps(thing) && (lights?.Exists(light => light.BrightnessAt(thing.Center) > DimmestSeen) ?? true);

    private void Track(Collider thing, float elapsed)
    {
        var (layer, (place, size)) = (thing.Entity.Layer, (thing.Bounds.Center, thing.Bounds.Extents));
        // Something that moved 0.5 in 0.1 seconds has a course of 5 a second. A first sighting, or
        // a second look at the same instant, gives none.
        var course = elapsed > 0 && lastSeen.TryGetValue(thing, out var last) ? (place - last) / elapsed : default;
        var kind =
            layer == Layers.BulletEnemy ? Harm.Shot
            : layer == Layers.Boss ? Harm.Boss
            : Harm.Enemy;
        seen[thing] = place;
        // A move of 3 in 0.1 seconds would be a course of 30, over the limit, so the thing counts
        // as standing still. The smaller extent serves as its radius.
        Threats.Add(new(kind, place, MathF.Min(size.X, size.Y), course.Length() < FastestCourse ? course : default));
    }

    private void GlanceAtGround(Vector2 hero)
    {
        if (ModeDefinition.Current.IsDark)
        {
            lights = Scene.FindAll<Light>();
            Lantern = Scene.FindAll<ItemLightUp>().MinBy(lantern => lantern.Position.DistanceTo(hero))?.Position;
        }

        ground.Clear();
        // Only pools that can reach the player's layer count as threats.
        foreach (var pool in Scene.FindAll<Burn>().Where(pool => pool.layerTarget.Contains(Layers.Player)))
            ground.Add(new(Harm.Ground, pool.Position, pool.Range));
        // Boss warnings are known only by their sprites' names, so every renderer has to be
        // searched; that is done only while bossAction is set.
        if (GamePlay_SpawnEnemies.Instance.bossAction)
            Scene.FindAll<Renderer>().ForEach(ReadWarning);
        var view = Camera.Main!.View;
        ground.RemoveAll(mark => !CanSee(view, Bounds.Around(mark.Position, new Vector2(mark.Radius * 2))));
    }

    private void ReadWarning(Renderer picture)
    {
        switch (picture)
        {
            case SpriteRenderer { Sprite.Name: "bosses/marks/ring" or "bosses/marks/rune" }:
                ground.Add(new(Harm.Ground, picture.Position, picture.Entity.Scale.X * BossWarnings.ArtRadius));
                break;
            case SpriteRenderer { Sprite.Name: "bosses/marks/hint" or "bosses/marks/beam", Size: { } size }:
                // Half the drawn width along the picture's own direction, so the line runs from
                // end to end through its centre.
                var half = picture.Entity.Right * (size.X * picture.Entity.Scale.X / 2);
                AddLine(picture.Position - half, picture.Position + half);
                break;
            case LineRenderer { Sprite.Name: "bosses/marks/hint" or "bosses/marks/beam" } line:
                // Pairs each point with the next, so three points give two lines and a single
                // point gives none.
                foreach (var (from, to) in line.Points.Zip(line.Points.Skip(1)))
                    AddLine(from, to);
                break;
        }
    }

    private void AddLine(Vector2 from, Vector2 to)
    {
        // Turns a line into a row of round marks. A length of 2.5 gets them at 0, 1 and 2, and the
        // last reaches to 2.6; a line of no length gets none.
        for (float along = 0; along < from.DistanceTo(to); along += LineStep)
            ground.Add(new(Harm.Ground, Planar.MoveTowards(from, to, along), LineRadius));
    }
}
