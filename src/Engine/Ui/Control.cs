namespace Swarmwake.Engine.Ui;

/// <summary>An element that the player operates by pressing it.</summary>
public abstract class Control : Component, IPressHandler
{
    /// <summary>When false it does nothing, and is drawn grey with its descendants.</summary>
    public bool Interactable { get; set; } = true;

    public bool GreysWhenDisabled { get; set; } = true;

    /// <summary>Out of use for a while without looking it, and without losing <see cref="Interactable"/>.</summary>
    public bool IsSuspended { get; set; }

    public bool IsPressed { get; private set; }

    public bool IsUsable => IsLive && Interactable && !IsSuspended && GroupsAllow(Entity);

    public Rect Rect => field ??= Entity.GetOrAdd<Rect>();

    public virtual void OnPointerDown(PointerEvent pointer) => IsPressed = IsUsable;

    public void OnPointerUp(PointerEvent pointer) => IsPressed = false;

    public virtual void OnClick(PointerEvent pointer) { }

    private static bool GroupsAllow(Entity? entity) =>
        entity is null || (entity.Get<UiGroup>() is not { Interactable: false } && GroupsAllow(entity.Parent));
}
