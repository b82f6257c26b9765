namespace Swarmwake.Game.Data;

/// <summary>A support hero and its place around the main hero.</summary>
public struct HeroTeamStruct(HeroID heroID, int slot)
{
    public HeroID heroID = heroID;

    /// <summary>From 1 to 8.</summary>
    public int slot = slot;
}
