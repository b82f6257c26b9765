namespace Swarmwake.Engine.Ui;

/// <summary>One line that the player types or pastes into, from a click on it until Enter or a press elsewhere.</summary>
public sealed class TextField(Label label) : Control
{
    private const int BlinkFrames = 30;

    /// <summary>Raised by typing, not by code.</summary>
    public event Action<string>? Changed;

    /// <summary>The player has left the field.</summary>
    public event Action<string>? EditEnded;

    /// <summary>The player pressed Enter; follows <see cref="EditEnded"/>.</summary>
    public event Action<string>? Submitted;

    public string Text
    {
        get => label.Text;
        set => label.Text = value;
    }

    public int MaxLength { get; set; } = 24;

    /// <summary>Shown while the field is empty and idle.</summary>
    public Entity? Placeholder { get; set; }

    /// <summary>A sibling of the label, which is aligned left.</summary>
    public Entity? Caret { get; set; }

    public bool IsFocused { get; private set; }

    public override void OnClick(PointerEvent pointer) => IsFocused = IsUsable;

    protected override void OnCreate() => (label.IsLiteral, label.Wraps) = (true, false);

    protected override void OnUpdate()
    {
        if (IsFocused)
            Edit();
        Placeholder?.SetActive(Text.Length == 0 && !IsFocused);
        Caret?.SetActive(IsFocused && Time.Frame / BlinkFrames % 2 == 0);
        if (IsFocused)
            Caret?.LocalPosition = label.Entity.LocalPosition + new Vector2(label.TextSize.X - label.Rect.Width / 2, 0);
    }

    protected override void OnDisable() => IsFocused = false;

    private void Edit()
    {
        var before = Text;
        Append(Input.TypedText);
        if (Input.WasPressed(Key.Paste))
            Append(Device.Current.Clipboard.Trim());
        if (Input.WasPressed(Key.Backspace) && Text.Length > 0)
            Text = Text[..^1];
        if (Text != before)
            Changed?.Invoke(Text);

        var submitted = Input.WasPressed(Key.Enter);
        if (!submitted && !(Input.PointerWentDown && !Rect.Contains(Input.PointerPosition)))
            return;
        IsFocused = false;
        EditEnded?.Invoke(Text);
        if (submitted)
            Submitted?.Invoke(Text);
    }

    private void Append(string typed)
    {
        foreach (var character in typed)
            if (Text.Length < MaxLength && !char.IsControl(character) && !char.IsSurrogate(character))
                Text += character;
    }
}
