/*
 * Puts components on running entities, draws or steps the world, and checks what comes out:
 * vertices, batches, allocations or samples. A quad is four vertices in a row, so the tests cut
 * the vertex list into fours and read the first vertex of each. The sound test follows the same
 * pattern with a software mixer, which has to follow the sources before it fills a buffer.
 */
namespace Swarmwake.Engine.Tests;

/// <summary>What reaches the draw list, and in what order.</summary>
public sealed class DrawingTests : EngineTest
{
    private readonly DrawList list = new();

    [Fact]
    public void Near_the_spotlight_friendly_effects_and_words_fade_and_hostile_fire_and_figures_do_not()
    {
        (DrawLayer Layer, float X)[] placed =
        [
            (DrawLayer.Effects, 0),
            (DrawLayer.Shots, 1),
            (DrawLayer.Overlay, 0.5f),
            (DrawLayer.HostileShots, 0),
            (DrawLayer.Figures, 0),
            (DrawLayer.Effects, Spotlight.OuterRadius + 1),
        ];
        foreach (var (layer, x) in placed)
            Running(new SpriteRenderer(Atlas.White, layer)).Position = new(x, 0);
        Spotlight.Spot = Vector2.Zero;

        World.Draw(list);

        // Premultiplied, so the opacity is the top byte.
        var alphas = list.Vertices.ToArray().Chunk(4).Select(quad => (quad[0].Color >> 24) / 255f).ToArray();
        // Three sprites fade and three do not. Both sides are sorted because quads come out by
        // layer, not in the order of placing.
        float[] expected = [1, 1, Spotlight.Faintest, Spotlight.Faintest, 1, Spotlight.Faintest];
        Assert.Equal(expected.Order(), alphas.Order(), (a, b) => MathF.Abs(a - b) < 0.01f);
        // The fade must not linger on the list, or whatever is drawn next would inherit it.
        Assert.Equal(1, list.Alpha);
    }

    [Fact]
    public void The_world_is_drawn_by_layer_and_figures_from_the_top_down_and_only_what_is_in_view()
    {
        void Place(float x, float y, DrawLayer layer) =>
            Running(new SpriteRenderer(Atlas.White, layer)).Position = new(x, y);
        // Each x from 0 to 3 is the sprite's expected place in the drawing order: ground, the
        // figure at y 1, the figure at y -1, hostile fire. The figure at 50 is out of view.
        Place(3, 5, DrawLayer.HostileShots);
        Place(2, -1, DrawLayer.Figures);
        Place(1, 1, DrawLayer.Figures);
        Place(0, -5, DrawLayer.Ground);
        Place(50, 0, DrawLayer.Figures);

        World.Draw(list);

        // The first vertex lies on the left edge of a sprite one unit wide, so half a unit more
        // gives its centre.
        var lefts = list.Vertices.ToArray().Chunk(4).Select(quad => quad[0].Position.X / Screen.PixelsPerUnit + 0.5f);
        Assert.Equal([0, 1, 2, 3], lefts.Select(x => MathF.Round(x)));
    }

    [Fact]
    public void Tints_glows_rigs_and_particles_share_one_batch_and_a_steady_frame_allocates_nothing()
    {
        for (var i = 0; i < 2000; i++)
            Running(
                new SpriteRenderer(Atlas.White)
                {
                    Paint = new(new Color(i / 2000f, 0, 1)) { Glow = i % 2, Grey = i % 3 },
                }
            );
        Running(new Rig("enemies/slime"));
        Running(new ParticleSystem(Atlas.White) { Rate = 100 });
        void Frames()
        {
            for (var i = 0; i < 60; i++)
            {
                World.Step();
                World.Draw(list);
            }
        }
        // A first run lets buffers grow and caches fill, so that the second measures steady frames
        // alone.
        Frames();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Single(list.Batches);
        // More quads than the 2000 sprites, so the rig or the particles drew into the single batch
        // too.
        Assert.True(list.QuadCount > 2000);
    }

    [Fact]
    public void A_pile_of_sounds_is_heard_without_clipping_and_a_pause_silences_it()
    {
        var clip = AudioClip.All.Single(clip => clip.Name == "explosive");
        for (var i = 0; i < 30; i++)
            Running(new AudioSource { Clip = clip }).Play();
        var (mixer, samples) = (new SoftwareMixer(), new float[8192]);

        mixer.Follow();
        mixer.Fill(samples);
        // Thirty copies starting together must stay loud, yet below full scale at 1.
        Assert.InRange(samples.Max(Math.Abs), 0.5f, 0.99f);

        Mixer.Paused = true;
        mixer.Follow();
        mixer.Fill(samples);
        // The first 1024 samples go unchecked, which leaves the sound room to die away.
        Assert.All(samples[1024..], sample => Assert.Equal(0, sample));
    }
}
