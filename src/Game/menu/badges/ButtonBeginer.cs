namespace Swarmwake.Game.Menu;

/// <summary>Leads back to the first hero offer, the one a beginner is shown.</summary>
public sealed class ButtonBeginer() : OfferButton(BoardID.saleHeroMegan);
