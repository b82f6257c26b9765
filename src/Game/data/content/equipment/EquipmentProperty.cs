namespace Swarmwake.Game.Data;

/// <summary>The saved state of one piece of equipment.</summary>
public struct EquipmentProperty(int rank, int level)
{
    public const int NotWorn = -1;
    public const int Unseen = -1;

    /// <summary>From 1 (C) to 6 (XS).</summary>
    public int rank = rank;
    public int level = level;
    public int slotEquipped = NotWorn;

    /// <summary>Negative until the player has looked at the piece.</summary>
    public int isnew = Unseen;

    public EquipmentProperty()
        : this(1, 1) { }
}
