namespace Swarmwake.Game.Menu;

/// <summary>Shows once the arena is open.</summary>
public sealed class ButtonArena : UIActivate
{
    public override bool activate => GameDatas.StageCurrent >= GameDatas.stageActivateArena;
}

/// <summary>Shows from a stage on.</summary>
public sealed class ButtonGameMode : UIActivate
{
    public int stageRequire;

    public override bool activate => GameDatas.StageCurrent >= stageRequire;
}

/// <summary>Leads back to an offer that has popped up by itself and has not been taken.</summary>
public abstract class OfferButton(BoardID offer)
    : UIActivate(EventID.ActivateBoardChanged, EventID.CountPopBoardChanged)
{
    public override bool activate => GameDatas.IsActivateBoard(offer) && GameDatas.GetCountPopBoard(offer) > 0;
}

/// <summary>Leads back to the first hero offer.</summary>
public sealed class ButtonBeginer() : OfferButton(BoardID.saleHeroMegan);

/// <summary>Leads back to the second hero offer.</summary>
public sealed class ButtonSaleHeroCelen() : OfferButton(BoardID.saleHeroCelen);

/// <summary>Leads back to the drone offer.</summary>
public sealed class ButtonSaleDrone() : OfferButton(BoardID.saleDrone)
{
    public override bool activate => GameDatas.StageCurrent >= GameDatas.stagePopBeginer && base.activate;
}

/// <summary>Leads to Kanika's offer, which follows the first hero offer.</summary>
public sealed class ButtonSaleHeroKanika() : UIActivate(EventID.ActivateBoardChanged)
{
    public override bool activate =>
        !GameDatas.IsActivateBoard(BoardID.saleHeroMegan) && GameDatas.IsActivateBoard(BoardID.saleHeroKanika);
}
