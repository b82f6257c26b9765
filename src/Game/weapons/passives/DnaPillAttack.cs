namespace Swarmwake.Game.Weapons;

/// <summary>The pill's talent has levels and no effect in play, which is why no card offers it.</summary>
public sealed class DnaPillAttack : Weapon_Attack
{
    public override bool active => false;

    public override void Attack() { }
}
