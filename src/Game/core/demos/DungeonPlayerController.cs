namespace Swarmwake.Game.Core;

/// <summary>Walks its entity with W, A, S and D.</summary>
public sealed class DungeonPlayerController : Component
{
    private const float Speed = 4;

    protected override void OnUpdate() =>
        Position += new Vector2(Input.Axis(Key.A, Key.D), Input.Axis(Key.S, Key.W)) * Speed * Time.Delta;
}
