namespace Swarmwake.Game.Menu;

/// <summary>One zone's stretch of the stage map: its ground, road, fence, props and residents.</summary>
public sealed class Zone : Component
{
    private const float RoadWidth = 104;
    private const float TrackWidth = 60;
    private const float PropRoom = 165;
    private const float PropScale = 0.95f;
    private const int Attempts = 110;
    private const int Decals = 26;

    private readonly List<Vector2> taken = [];
    private Rng rng = null!;
    private float bottom;
    private float top;

    /// <summary>Higher zones must be added first, so that a zone's trees stand in front of the ground beyond it.</summary>
    public static void AddTo(Entity scenery, int number)
    {
        var plan = MapPlan.Zones[number - 1];
        var (bottom, top) = (MapPlan.BottomOf(number), MapPlan.BottomOf(number + 1));
        var area = scenery.AddBox(plan.look, Screen.Width, top - bottom).Pin(Anchor.Bottom, 0, bottom);

        // Its own stream, so that the map looks the same at every visit.
        var zone = area.Add(
            new Zone
            {
                rng = new Rng((ulong)number),
                bottom = bottom,
                top = top,
            }
        );
        var look = ZoneLook.Of(plan.look);
        zone.AddGround(number, plan, look);
        zone.AddStanding(number, plan, look);
    }

    private Entity AddLayer(Entity parent, string name) => parent.AddChild(name).At(0, -(bottom + top) / 2);

    private void AddGround(int number, MapZone plan, ZoneLook look)
    {
        var ground = this.AddImage(look.ground).Named("Ground").Fill().Clipping();
        ground.Tiled = true;
        var layer = AddLayer(ground.Entity, "Marks");
        for (var i = 0; i < Decals; i++)
            AddSprite(layer, rng.Pick(look.decals), RandomPlace());

        layer = AddLayer(ground.Entity, "Roads");
        foreach (var stage in BranchStages(number).Select(MapPlan.PlaceOf))
        {
            var steps = (int)(MapPlan.BranchOffset.Length() / MapRoad.Spacing);
            var track = Enumerable.Range(0, steps).Select(i => i / (float)steps);
            var points = track.Select(t => stage + MapPlan.BranchOffset * t - new Vector2(0, 34 * float.SinPi(t)));
            layer.Add(new MapRoad([.. points], TrackWidth, plan));
            taken.AddRange([stage + MapPlan.BranchOffset / 2, stage + MapPlan.BranchOffset]);
            taken.Add(stage + MapPlan.BranchOffset - new Vector2(0, PropRoom));
        }
        var end = MathF.Min(top + RoadWidth, MapPlan.PlaceOf(MapPlan.StageCount).Y);
        layer.Add(new MapRoad(MapPlan.RoadPoints(bottom - RoadWidth, end, MapRoad.Spacing), RoadWidth, plan));
    }

    private void AddStanding(int number, MapZone plan, ZoneLook look)
    {
        var layer = AddLayer(Entity, "Standing");
        var chest = MapPlan.ChestOf(number);
        if (number > 1)
            taken.AddRange([chest, chest - new Vector2(0, PropRoom)]);

        var residents = new Queue<string>(plan.residents);
        for (var i = 0; i < Attempts; i++)
        {
            var place = RandomPlace();
            if (!IsFree(place))
                continue;
            taken.Add(place);
            if (residents.TryPeek(out var figure) && StandsBetweenRails(figure, place.X))
                layer.AddFigure(residents.Dequeue()).At(place.X, place.Y).FlipX = place.X > MapPlan.RoadAt(place.Y);
            else
                AddSprite(layer, rng.Pick(look.props), place);
        }

        if (number < MapPlan.Zones.Count)
            foreach (var x in new[] { -470, -250, 250, 470 })
                AddSprite(layer, "menu/map/fence", new Vector2(x, top - 6)).SetScale(1);
        else
            layer.AddFigure("bosses/boss12").At(-60, MapPlan.PlaceOf(MapPlan.StageCount).Y + 260);

        foreach (var item in layer.Children.OrderByDescending(item => item.LocalPosition.Y).ToList())
            item.SiblingIndex = int.MaxValue;
    }

    /// <summary>
    /// A resident is the one thing that catches the eye, so the whole of it, turned either way, stays clear of the
    /// rails of buttons, where it would pass for one of them or hide one.
    /// </summary>
    public static bool StandsBetweenRails(string figure, float x)
    {
        const float Gap = 24;
        var ink = Figure.Load(figure).Bounds;
        var halfWidth = MathF.Max(MathF.Abs(ink.Min.X), MathF.Abs(ink.Max.X));
        return MathF.Abs(x) + halfWidth + Gap <= MenuLayout.BetweenRails;
    }

    private static IEnumerable<int> BranchStages(int zone) =>
        ResourcesData.GetMapBranchDatabases().Select(map => map.stage).Where(s => GameDatas.GetZoneOfStage(s) == zone);

    private static Entity AddSprite(Entity layer, Sprite sprite, Vector2 place) =>
        layer.AddChild("Prop").At(place.X, place.Y).Scaled(PropScale).With(new SpriteRenderer(sprite));

    private Vector2 RandomPlace() => new(rng.Range(-0.5f, 0.5f) * Screen.Width, rng.Range(bottom + 90, top - 150));

    // A prop is tall, so the road must also be clear of it further up.
    private bool IsFree(Vector2 place) =>
        MathF.Abs(place.X - MapPlan.RoadAt(place.Y)) > PropRoom
        && MathF.Abs(place.X - MapPlan.RoadAt(place.Y + PropRoom)) > PropRoom
        && taken.TrueForAll(other => other.DistanceTo(place) > PropRoom);
}
