namespace Swarmwake.Engine.Ui;

/// <summary>Fades, greys or mutes an element together with all its descendants.</summary>
public sealed class UiGroup : Component, IFadeable
{
    public float Alpha { get; set; } = 1;
    public float Grey { get; set; }

    /// <summary>When false, the pointer passes through.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>When false, the controls within still block the pointer but do nothing.</summary>
    public bool Interactable { get; set; } = true;
}
