namespace Swarmwake.Game.Menu;

/// <summary>Leads back to the drone offer.</summary>
public sealed class ButtonSaleDrone() : OfferButton(BoardID.saleDrone)
{
    public override bool activate => GameDatas.StageCurrent >= GameDatas.stagePopBeginer && base.activate;
}
