namespace Swarmwake.Game.Core;

/// <summary>A tab button that shows a highlight while its tab is the chosen one.</summary>
public sealed class TabElementController : Component
{
    public required Entity isActive;

    public void SelectThisTab() => isActive.SetActive(true);

    public void ResetTabButton() => isActive.SetActive(false);
}
