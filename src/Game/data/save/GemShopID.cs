namespace Swarmwake.Game.Data;

/// <summary>The gem packs of the shop. Saves hold the names and numbers, so neither may change.</summary>
public enum GemShopID
{
    pack1,
    pack2,
    pack3,
    pack4,
    pack5,
    pack6,
}
