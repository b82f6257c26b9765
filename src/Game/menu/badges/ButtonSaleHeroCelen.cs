namespace Swarmwake.Game.Menu;

/// <summary>Leads back to the second hero offer.</summary>
public sealed class ButtonSaleHeroCelen() : OfferButton(BoardID.saleHeroCelen);
