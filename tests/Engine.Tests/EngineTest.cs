namespace Swarmwake.Engine.Tests;

/// <summary>Gives each test a fresh engine, and fails it on any error that it did not take out of <see cref="Errors"/>.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest()
    {
        Statics.Reset();
        Log.ErrorWritten += Errors.Add;
    }

    protected List<string> Errors { get; } = [];

    public virtual void Dispose()
    {
        Statics.Reset();
        Log.ErrorWritten -= Errors.Add;
        Assert.Empty(Errors);
    }

    protected static void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            World.Step();
    }

    /// <summary>Puts a component on a new, running entity.</summary>
    protected static T Running<T>(T component)
        where T : Component
    {
        var entity = new Entity(typeof(T).Name);
        entity.Add(component);
        entity.SetActive(true);
        return component;
    }
}
