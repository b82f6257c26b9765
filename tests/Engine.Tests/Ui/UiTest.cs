/*
 * Sets up a canvas after the base constructor has reset the engine, so tests can hang boxes under
 * Root and have them laid out, drawn and hit at once.
 */
namespace Swarmwake.Engine.Tests;

/// <summary>A running canvas to build elements on.</summary>
public abstract class UiTest : EngineTest
{
    protected UiTest()
    {
        Root = Canvas.AddTo(new Entity("Canvas")).Entity;
        Root.SetActive(true);
    }

    protected Entity Root { get; }

    protected static Rect Box(Entity parent, float width, float height, string name = "Box")
    {
        var rect = parent.AddChild(name).Add<Rect>();
        rect.Size = new Vector2(width, height);
        return rect;
    }
}
