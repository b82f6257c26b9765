namespace Swarmwake.Game.Combat;

/// <summary>Keeps a picture standing up, however its parent is turned.</summary>
public sealed class Upright : Component
{
    protected override void OnLateUpdate() => Entity.Rotation = 0;
}
