namespace Swarmwake.Game.Enemies;

/// <summary>Lays out what a run holds beside its waves: the first gems, crossing lines, poison fields and edge warnings.</summary>
public static class SideSpawners
{
    public static readonly Template EdgeWarning = new(
        "EdgeWarning",
        marker =>
        {
            var sign = marker.AddChild("Sign");
            sign.Add(new SpriteRenderer("enemies/attacks/alert"));
            sign.Add(new Sway(period: 0.4f) { Grow = 0.18f });
        }
    );

    /// <summary>The run's scene adds the side spawners under a root of this name.</summary>
    public static readonly RunScenePart Part = new(
        "SideSpawners",
        (spawners, markers) => spawners.AddSideSpawners(markers)
    );

    /// <param name="markers">The part of the interface that edge warnings are shown in.</param>
    public static void AddSideSpawners(this Entity spawners, Entity markers)
    {
        var field = OppositionTuning.Current.poisonField;
        spawners.Add(new WarningManager { parent = markers, warningSource = EdgeWarning });
        spawners.Add(new DiamondSpawner { diamondSource = Pickups.GemSmall });
        spawners.Add<EnemySpawner>();
        spawners.Add(
            new PoisonSpawner
            {
                poisonSource = Pools.Field,
                damage = field.damage,
                range = field.range,
                timeLife = field.lasts,
            }
        );
    }
}
