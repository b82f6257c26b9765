namespace Swarmwake.Game.Core;

/// <summary>
/// Marks what must be read before anything else, such as the rules of a run: a board that opens while it shows waits
/// under it, and comes up when it is gone.
/// </summary>
public sealed class KeepsFront : Component
{
    protected override void OnEnable() => Board_UIs.InstanceOrNull?.Hold(Entity);

    protected override void OnDisable() => Board_UIs.InstanceOrNull?.Release(Entity);
}
