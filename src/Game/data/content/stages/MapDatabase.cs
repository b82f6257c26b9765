namespace Swarmwake.Game.Data;

/// <summary>The map that a stage is played on.</summary>
public sealed class MapDatabase
{
    public int stage;
    public required TemplateRef source;
}
