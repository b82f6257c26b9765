/*
 * Leads to the profile board and, where IsSignInService holds, on to the backup button until the
 * confirm popup opens.
 */
namespace Swarmwake.Game.Menu;

/// <summary>Shows where a backup is made.</summary>
public sealed class GameMenu_Tutorial_ProfileHandle : GameMenu_Tutorial_Base
{
    /// <summary>
    /// In world units: the note stands 1 to the right of the button and 4 below it.
    /// </summary>
    private static readonly Vector2 NoteOffset = new(1, -4);

    public required Button buttonProfile;
    public required Button buttonBackup;

    public Routine Backup() => StartRoutine(IEBackup());

    private IEnumerator<Wait> IEBackup()
    {
        yield return Hint(buttonProfile, () => IsOpen(OuterBoards.Profile), "notice_backup_tutorial", NoteOffset);
        if (ServiceManager.IsSignInService())
            yield return Hint(buttonBackup, () => Popup_UIs.IsPopupOpening(PopupConfirm.Name));
    }
}
