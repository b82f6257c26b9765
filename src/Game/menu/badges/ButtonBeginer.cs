namespace Swarmwake.Game.Menu;

/// <summary>Leads back to the first hero offer.</summary>
public sealed class ButtonBeginer() : OfferButton(BoardID.saleHeroMegan);
