namespace Swarmwake.Game.Run;

/// <summary>A talent's level as five stars, which give way to one winged red star for the super form.</summary>
public sealed class TalentStar : Component
{
    private const float Pitch = 62;

    public static readonly Template Burst = new(
        "StarBurst",
        burst =>
        {
            burst.Add(
                new ParticleSystem("run/hud/star")
                {
                    Burst = 12,
                    Duration = 0,
                    Life = (0.3f, 0.55f),
                    Speed = (240, 520),
                    Size = (20, 40),
                    Drag = 4,
                    Spin = (-400, 400),
                    SwitchOffWhenDone = true,
                }
            );
            burst.Add<OffWithParent>();
        }
    );

    public required Animator[] stars;
    public required Entity starsNormalObj;
    public required Entity starRedObj;
    public Template starPoc = Burst;

    public static TalentStar AddTo(INode parent)
    {
        var row = parent.AddBox("Stars", Pitch * 5, Pitch);
        var normal = row.AddBox("Normal");
        var red = row.AddImage("run/hud/star_super_frame");
        var frames = Enumerable.Range(-2, 5).Select(i => normal.AddImage("run/hud/star_empty").At(i * Pitch, 0));
        return row.Add(
            new TalentStar
            {
                starsNormalObj = normal,
                starRedObj = red.Entity,
                stars = [.. frames.Select(frame => AddStar(frame, "run/hud/star")), AddStar(red, "run/hud/star_super")],
            }
        );
    }

    /// <summary>For a card: at level 5 the red frame already shows, as the next pick fills it.</summary>
    public void Setup(int level) => Show(level, isRed: level >= TalentDatabase.MaxLevel - 1);

    /// <summary>For a summary: the red frame shows only once it is earned.</summary>
    public void Setup2(int level) => Show(level, isRed: level >= TalentDatabase.MaxLevel);

    /// <summary>Blinks the star that a pick would earn.</summary>
    public void SetupHighlight(int level) => Light(level, "highlight");

    public void LevelUp(int level)
    {
        if (Light(level, "idle") is { } star)
            PoolingManager.Spawn(starPoc, star.Entity);
    }

    private static Animator AddStar(Image frame, Sprite sprite) =>
        frame
            .AddImage(sprite)
            .Entity.Add(
                new Animator(
                    new Clip("idle", 1).Key(Clip.Root, Channel.Alpha, 1, 1).Key(Clip.Root, Channel.Scale, 1, 1),
                    new Clip("highlight", 0.9f) { Loops = true }
                        .Key(Clip.Root, Channel.Alpha, 1, 0.35f, 1)
                        .Key(Clip.Root, Channel.Scale, 1.2f, 0.9f, 1.2f)
                )
            );

    private void Show(int level, bool isRed)
    {
        starsNormalObj.SetActive(!isRed);
        starRedObj.SetActive(isRed);
        for (var i = 0; i < stars.Length; i++)
            if (i < level)
                Light(i + 1, "idle");
            else
                stars[i].Entity.SetActive(false);
    }

    /// <summary>Gives the star if it can be seen. Consumables have level 0, and so no star.</summary>
    private Animator? Light(int level, string state)
    {
        var star = stars.ElementAtOrDefault(level - 1);
        star?.Entity.SetActive(true);
        if (star is not { Entity.IsActive: true })
            return null;
        star.Play(state);
        return star;
    }

    /// <summary>Keeps a burst that its closing board cut short from playing again when the board reopens.</summary>
    private sealed class OffWithParent : Component
    {
        protected override void OnDisable() => Entity.SetActive(false);
    }
}
