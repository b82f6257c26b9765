namespace Swarmwake.Game.Weapons;

/// <summary>A meteor that falls to a point and hurts all around it.</summary>
public sealed class FidenMetoer : FallingBlast
{
    public override float range => 3;
}
