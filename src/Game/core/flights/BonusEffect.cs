namespace Swarmwake.Game.Core;

/// <summary>Lets a swarm of icons out, one a frame, each on a curve of its own. Icons that have landed are used again.</summary>
public sealed class BonusEffect : Component
{
    private const float Scatter = 0.5f;
    private const float IconSize = 72;

    private static readonly Template Seed = new(
        "Seed",
        seed => seed.Sized(IconSize, IconSize).With(new Image { PreserveAspect = true }).Add<EffectMove>()
    );

    /// <summary>How far, in world units, the curves bow out from the start.</summary>
    public float radius = 1;
    public int countSeed = 50;

    /// <summary>Curves a second.</summary>
    public DualValue speedSeed = new(1.2f, 1.7f);
    public DualValue size = new(0.8f, 1.2f);

    private readonly List<EffectMove> listSeed = [];
    private Action? onEnd;

    /// <summary>Every icon calls back as it lands.</summary>
    public void Show(Entity start, Entity target, Sprite iconBonus, Action? callBack)
    {
        onEnd = callBack;
        StartRoutine(IESpawn(start, target, iconBonus));
    }

    private IEnumerator<Wait> IESpawn(Entity start, Entity target, Sprite icon)
    {
        var origin = start.Position;
        for (var i = 0; i < countSeed; i++)
        {
            // A row that granted the reward may be put away while its coins still pour out.
            if (start.IsActive)
                origin = start.Position;
            var seed = FreeSeed();
            seed.onEnd = onEnd;
            seed.Require<Image>().Sprite = icon;
            seed.Position = origin + Rng.Decor.InsideSquare(Scatter);
            seed.Scaled(size.Draw()).Entity.SetActive(true);
            seed.Move(seed.Position + Rng.Decor.Direction * radius, target, speedSeed.Draw());
            yield return Wait.NextFrame;
        }
    }

    private EffectMove FreeSeed()
    {
        if (listSeed.Find(seed => !seed.Entity.ActiveSelf) is { } free)
            return free;
        listSeed.Add(Entity.AddChild(Seed).Require<EffectMove>());
        return listSeed[^1];
    }

    /// <summary>A range to draw from.</summary>
    public readonly record struct DualValue(float value1, float value2)
    {
        public float Draw() => Rng.Decor.Range(value1, value2);
    }
}
