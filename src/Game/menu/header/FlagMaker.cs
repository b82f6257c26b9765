namespace Swarmwake.Game.Menu;

/// <summary>
/// Builds the flag that the header shows beside the portrait. The online profile, which owns the flags and fetches
/// their pictures, declares the one value of this kind in a static readonly field; the menu finds it in the registry.
/// </summary>
public sealed class FlagMaker(Func<INode, float, IPlayerFlag> add)
{
    public static FlagMaker Current => Registry<FlagMaker>.All.Single();

    public IPlayerFlag AddTo(INode parent, float size) => add(parent, size);
}
