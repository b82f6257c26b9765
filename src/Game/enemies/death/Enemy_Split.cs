/*
 * Spawns numberSplit enemies from enemySource when onKnockedDown fires, each at its own random
 * offset from the parent; a count of zero spawns none.
 */
namespace Swarmwake.Game.Enemies;

/// <summary>Falls apart into smaller enemies when killed.</summary>
public sealed class Enemy_Split : Component
{
    private const float Scatter = 0.5f;

    public required Template enemySource;
    public int numberSplit;

    public void Split()
    {
        for (var i = 0; i < numberSplit; i++)
            Enemy.Spawn(enemySource, Position + Rng.Game.InsideSquare(Scatter));
    }

    protected override void OnStart() => Require<Base_TakeDamage>().onKnockedDown += Split;
}
