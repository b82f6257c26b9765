namespace Swarmwake.Game.Menu;

/// <summary>Leads back to an offer that has popped up by itself and has not been taken.</summary>
public abstract class OfferButton(BoardID offer)
    : UIActivate(EventID.ActivateBoardChanged, EventID.CountPopBoardChanged)
{
    public override bool activate => GameDatas.IsActivateBoard(offer) && GameDatas.GetCountPopBoard(offer) > 0;
}
