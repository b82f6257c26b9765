namespace Swarmwake.Tool.Shots;

/// <summary>A contact sheet of each figure: a row for each clip, at five moments.</summary>
internal static class FigureShots
{
    private const int Moments = 5;

    public static IEnumerable<Shot> All() =>
        Figure.Names.Where(name => !name.Contains('@')).Select(name => new Shot($"figure/{name}", () => Show(name)));

    private static void Show(string name)
    {
        const float Ahead = 0.2f;
        var figure = Figure.Load(name);
        var clips = figure.Clips.Values.ToList();
        var view = Screen.Size / Screen.PixelsPerUnit;
        var cell = view / new Vector2(Moments, Math.Max(clips.Count, 6));
        var room = cell * Screen.PixelsPerUnit / figure.Bounds.Size;

        new TestGame()
            .Load(scene =>
            {
                scene
                    .Add("Backdrop")
                    .Add(
                        new SpriteRenderer(Atlas.White, DrawLayer.Ground) { Size = view, Color = Color.Hex("#6cb36b") }
                    );
                for (var row = 0; row < clips.Count; row++)
                for (var moment = 0; moment < Moments; moment++)
                {
                    var pose = scene
                        .Add("Pose")
                        .At((moment + 0.5f) * cell.X - view.X / 2, view.Y / 2 - (row + 0.92f) * cell.Y);
                    pose.SetScale(MathF.Min(1.5f, 0.8f * MathF.Min(room.X, room.Y)));
                    var seconds = clips[row].Length * (moment + 0.5f) / Moments;
                    pose.Add(new Rig(name)).Play(clips[row].Name, speed: seconds / Ahead);
                }
            })
            .Advance(Ahead - Time.RealDelta);
    }
}
