namespace Swarmwake.Game.Run;

/// <summary>A chest that opens the talent wheel at any hit.</summary>
public sealed class TalentSpinBox : Component, IDamageable
{
    private const float ShieldSeconds = 2;

    public void TakeDamage(Damager damager)
    {
        // One blast can reach two boxes, or one box twice. A second box waits until the wheel is free, and any box
        // waits out a talent choice that has just been made or is about to come; the next hit opens it.
        if (Entity.IsActive && !Board_UIs.Instance.IsBoardOpening(nameof(BoardTalentSpin)) && PlayStretch.MayStop)
            Pick();
    }

    public void Pick()
    {
        GamePlay_Controller.Instance.Open<BoardTalentSpin>()?.Setup();
        GamePlay_LoadCharacter.Instance.hero.Require<Base_Shield>().Shield(ShieldSeconds);
        Entity.SetActive(false);
    }
}
