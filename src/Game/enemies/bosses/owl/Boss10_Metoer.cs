namespace Swarmwake.Game.Enemies;

/// <summary>A meteor of the stargazer's, which hurts only where it lands.</summary>
public sealed class Boss10_Metoer : FallingBlast
{
    public const float BlastRadius = 1;

    public override float range => BlastRadius;
}
