namespace Swarmwake.Game.Combat;

/// <summary>Can be set alight.</summary>
public interface IBurn
{
    void Burn();
}
