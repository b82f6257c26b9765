namespace Swarmwake.Game.Enemies;

/// <summary>The bosses as the fight-boss list shows them: "Boss1Preview" and so on, centred and all of one size.</summary>
public static class BossPreviews
{
    /// <summary>The side of the square that a preview fits in, in reference pixels.</summary>
    private const float Side = 260;

    public static readonly Template[] All = [.. BossKind.All.Select(kind => Preview(kind.Number))];

    private static Template Preview(int number) =>
        new(
            $"Boss{number}Preview",
            preview =>
            {
                var figure = Figure.Load($"bosses/boss{number}");
                var size = Side / MathF.Max(figure.Bounds.Size.X, figure.Bounds.Size.Y);
                preview.Add(new Rig(figure.Name) { Size = size, Offset = -figure.Bounds.Center * size });
            }
        );
}
