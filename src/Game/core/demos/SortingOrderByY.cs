namespace Swarmwake.Game.Core;

/// <summary>Draws the lower of two sprites in front, on any layer.</summary>
public sealed class SortingOrderByY : Component
{
    public int sortingOrder;

    protected override void OnUpdate() => Require<Renderer>().Order = sortingOrder = -(int)(Position.Y * 10);
}
