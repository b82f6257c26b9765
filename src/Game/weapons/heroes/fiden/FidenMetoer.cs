namespace Swarmwake.Game.Weapons;

/// <summary>A meteor of Fiden's rain, which falls to a point and hurts all within three units of it.</summary>
public sealed class FidenMetoer : FallingBlast
{
    public const float BlastRadius = 3;

    public override float range => BlastRadius;
}
