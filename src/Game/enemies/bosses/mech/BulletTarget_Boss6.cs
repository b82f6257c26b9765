namespace Swarmwake.Game.Enemies;

/// <summary>A missile that always follows the hero in play, and shows its blast only where it ends.</summary>
public sealed class BulletTarget_Boss6 : BulletTarget
{
    public override void Fire(Entity target) => base.Fire(GamePlay_LoadCharacter.Instance.hero);

    protected override void OnHit() { }
}
