namespace Swarmwake.Game.Run;

/// <summary>Strikes every enemy on the screen.</summary>
public sealed class ItemBomb : Item
{
    public required LayerMask layerTarget;

    public Damager damager => ScreenBomb.Damager(this);

    public override void Use() => ScreenBomb.Explode(Position, layerTarget, () => damager);
}
