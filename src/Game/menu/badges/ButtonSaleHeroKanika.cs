namespace Swarmwake.Game.Menu;

/// <summary>Leads to Kanika's offer, which follows the first hero offer.</summary>
public sealed class ButtonSaleHeroKanika() : UIActivate(EventID.ActivateBoardChanged)
{
    public override bool activate =>
        !GameDatas.IsActivateBoard(BoardID.saleHeroMegan) && GameDatas.IsActivateBoard(BoardID.saleHeroKanika);
}
