namespace Swarmwake.Game.Run;

/// <summary>A chest that opens the talent wheel at any hit.</summary>
public sealed class TalentSpinBox : Component, IDamageable
{
    private const float ShieldSeconds = 2;

    public void TakeDamage(Damager damager)
    {
        // One blast can reach two boxes, or one box twice. Opened again while it shows, the wheel would be dealt anew
        // under a reveal that is still running, and the prizes already given would drop out of its list; a second
        // box therefore stays up until a later hit finds the wheel closed.
        if (Entity.IsActive && !Board_UIs.Instance.IsBoardOpening(nameof(BoardTalentSpin)))
            Pick();
    }

    public void Pick()
    {
        GamePlay_Controller.Instance.Open<BoardTalentSpin>()?.Setup();
        GamePlay_LoadCharacter.Instance.hero.Require<Base_Shield>().Shield(ShieldSeconds);
        Entity.SetActive(false);
    }
}
