namespace Swarmwake.Engine;

/// <summary>An entity, or a component standing for its entity, so that builders can be chained on either.</summary>
public interface INode
{
    Entity Entity { get; }
}
