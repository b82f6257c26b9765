namespace Swarmwake.Engine.Ui;

/// <summary>Toggles of which at most one is on; a click never leaves them all off.</summary>
public sealed class ToggleGroup
{
    internal List<Toggle> Members { get; } = [];
}
