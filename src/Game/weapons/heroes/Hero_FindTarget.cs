namespace Swarmwake.Game.Weapons;

/// <summary>
/// A basic attack's eyes, whose range the attack sets. Even a support hero's look around the hero in play, whom it is
/// there to guard.
/// </summary>
public abstract class Hero_FindTarget : CircleFinder
{
    protected Hero_FindTarget() => layerTarget = Masks.Foes;

    public override Vector2 posCheck => GamePlay_LoadCharacter.Instance.hero.Position;
}
