/*
 * Calls Burn.Spill whenever the enemy is more than Spacing from its last spill, so the distance
 * crawled sets the gaps and a resting enemy adds nothing.
 */
namespace Swarmwake.Game.Enemies;

/// <summary>Leaves a trail of small pools as it crawls.</summary>
public sealed class Enemy_ScatterPoison : Enemy_Skill
{
    private const float Spacing = 0.5f;

    public required Template poisonSource;
    public float timeLife;
    public float range;

    private Vector2 pos;

    protected override void OnUpdate()
    {
        if (Position.DistanceTo(pos) <= Spacing)
            return;
        pos = Position;
        Burn.Spill(poisonSource, pos, damager, range, timeLife);
    }
}
