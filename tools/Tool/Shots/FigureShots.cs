namespace Swarmwake.Tool.Shots;

/// <summary>A contact sheet of each figure: a row for each clip, at five moments. A figure with many clips, such as a
/// boss, gets two blocks of three moments side by side, so that its poses stay large enough to read.</summary>
internal static class FigureShots
{
    private const int Moments = 5;
    private const int BlockMoments = 3;
    private const int MostRowsInOneBlock = 10;

    public static IEnumerable<Shot> All() =>
        Figure.Names.Where(name => !name.Contains('@')).Select(name => new Shot($"figure/{name}", () => Show(name)));

    private static void Show(string name)
    {
        const float Ahead = 0.2f;
        var figure = Figure.Load(name);
        var clips = figure.Clips.Values.ToList();
        var view = Screen.Size / Screen.PixelsPerUnit;
        var blocks = clips.Count > MostRowsInOneBlock ? 2 : 1;
        var moments = blocks > 1 ? BlockMoments : Moments;
        var rows = (clips.Count + blocks - 1) / blocks;
        var cell = view / new Vector2(moments * blocks, Math.Max(rows, 6));
        var room = cell * Screen.PixelsPerUnit / figure.Bounds.Size;

        new TestGame()
            .Load(scene =>
            {
                scene
                    .Add("Backdrop")
                    .Add(
                        new SpriteRenderer(Atlas.White, DrawLayer.Ground) { Size = view, Color = Color.Hex("#6cb36b") }
                    );
                for (var index = 0; index < clips.Count; index++)
                for (var moment = 0; moment < moments; moment++)
                {
                    var (block, row) = (index / rows, index % rows);
                    var column = block * moments + moment;
                    var pose = scene
                        .Add("Pose")
                        .At((column + 0.5f) * cell.X - view.X / 2, view.Y / 2 - (row + 0.92f) * cell.Y);
                    pose.SetScale(MathF.Min(1.5f, 0.8f * MathF.Min(room.X, room.Y)));
                    var seconds = clips[index].Length * (moment + 0.5f) / moments;
                    pose.Add(new Rig(name)).Play(clips[index].Name, speed: seconds / Ahead);
                }
            })
            .Advance(Ahead - Time.RealDelta);
    }
}
