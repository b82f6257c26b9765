namespace Swarmwake.Game.Core;

/// <summary>Shows one instance of a template, such as a hero's figure on a card.</summary>
public sealed class PreviewRenderer : Component
{
    /// <summary>Setting it replaces what is shown; null shows nothing.</summary>
    public Template? templates
    {
        get;
        set
        {
            field = value;
            Shown?.Destroy();
            Shown = value is null ? null : Entity.AddChild(value, active: false).At(0, 0);
            if (Shown is null)
                return;
            Shown.SetScale(1);
            Shown.Layer = Entity.Layer;
            Shown.SetActive(true);
        }
    }

    public Entity? Shown { get; private set; }
}
