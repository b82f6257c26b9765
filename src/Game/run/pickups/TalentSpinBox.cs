namespace Swarmwake.Game.Run;

/// <summary>A chest that opens the talent wheel at any hit.</summary>
public sealed class TalentSpinBox : Component, IDamageable
{
    private const float ShieldSeconds = 2;

    /// <summary>The box waits to open after the coming talent choice.</summary>
    private bool following;

    public void TakeDamage(Damager damager)
    {
        // One blast can reach two boxes, or one box twice: a second box waits until the wheel is free. A box opens on
        // its own only after a long stretch of play; with a talent choice due or close it opens straight after that
        // choice instead, and otherwise (or if that choice is long in coming) a later hit opens it.
        if (!Entity.IsActive || Board_UIs.Instance.IsBoardOpening(nameof(BoardTalentSpin)))
            return;
        if (PlayStretch.MayStop)
            Pick();
        else if (!following && PlayStretch.MayFollowChoice)
        {
            following = true;
            PlayStretch.Instance.FollowChoice(OpenAfterChoice);
        }
    }

    public void Pick()
    {
        GamePlay_Controller.Instance.Open<BoardTalentSpin>()?.Setup();
        GamePlay_LoadCharacter.Instance.hero.Require<Base_Shield>().Shield(ShieldSeconds);
        Entity.SetActive(false);
    }

    protected override void OnEnable() => following = false;

    private void OpenAfterChoice()
    {
        if (Entity.IsActive && following && !GamePlay_Controller.Instance.endGame)
            Pick();
        following = false;
    }
}
