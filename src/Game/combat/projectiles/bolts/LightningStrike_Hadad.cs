namespace Swarmwake.Game.Combat;

/// <summary>Hadad's thick bolt, which leaves a flash along every leg. Whoever fires it sets the jumps.</summary>
public class LightningStrike_Hadad : ChainBolt
{
    /// <summary>Carries a <see cref="LightingStrikeLineRender"/>.</summary>
    public Template lightingStrikeLineRender = null!;

    protected override float Thickness => 2;

    public override void Fire(Entity root, Entity target) => Attack(root.Position, target, isHero: true);

    /// <param name="isHero">The flash starts at the hero in play instead of where the bolt lies now.</param>
    public void Attack(Vector2 root, Entity target, bool isHero)
    {
        var start = isHero ? GamePlay_LoadCharacter.Instance.hero.Position : Position;
        PoolingManager
            .Spawn<LightingStrikeLineRender>(lightingStrikeLineRender, Vector2.Zero)
            .SetDirectLine(target.Position, start);
        Attack(root, target);
    }

    protected override void Jump(Vector2 from, Entity next) => Attack(from, next, isHero: false);
}
