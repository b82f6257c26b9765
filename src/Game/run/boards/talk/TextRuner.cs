namespace Swarmwake.Game.Run;

/// <summary>Types a text into the label beside it, a character at a time and in real time.</summary>
public sealed class TextRuner : Component
{
    /// <summary>Seconds between two characters.</summary>
    public float timeJump = 0.01f;

    private string text = "";
    private Action? callBack;

    /// <summary>It is still typing.</summary>
    public bool activate { get; private set; }

    private Label textMesh => field ??= Require<Label>();

    public void SetText(string text, Action? callBack = null)
    {
        (this.text, this.callBack) = (text, callBack);
        StopAllRoutines();
        StartRoutine(IEType());
    }

    /// <summary>Finishes at once.</summary>
    public void Ignore()
    {
        StopAllRoutines();
        (textMesh.Text, activate) = (text, false);
        callBack?.Invoke();
    }

    private IEnumerator<Wait> IEType()
    {
        activate = true;
        for (var length = 1; length <= text.Length; length++)
        {
            textMesh.Text = text[..length];
            AudioManager.PlaySoundStatic("key_board");
            yield return Wait.RealSeconds(timeJump);
        }
        Ignore();
    }
}
