namespace Swarmwake.Engine.Ui;

/// <summary>A button that stays on or off. In a group, switching one on switches the others off.</summary>
public sealed class Toggle : Button
{
    /// <summary>Also raised when code changes the state.</summary>
    public event Action<bool>? Changed;

    public ToggleGroup? Group
    {
        get;
        init
        {
            field = value;
            value?.Members.Add(this);
        }
    }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (value && Group is not null)
                foreach (var member in Group.Members)
                    member.IsOn = member == this;
            Changed?.Invoke(value);
        }
    }

    protected override void Activate()
    {
        IsOn = Group is not null || !IsOn;
        base.Activate();
    }
}
