namespace Swarmwake.Game.Data;

/// <summary>
/// The menu boards that pop up by themselves with an offer. Saves hold the names and numbers, so neither may
/// change.
/// </summary>
public enum BoardID
{
    rate,
    saleHeroMegan,
    saleDrone,
    saleHeroCelen,
    saleEquipment,
    saleHeroKanika,
}
