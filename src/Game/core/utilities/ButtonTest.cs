namespace Swarmwake.Game.Core;

/// <summary>Hides a developer's button from players.</summary>
public sealed class ButtonTest : Component
{
    protected override void OnStart() => Entity.SetActive(GameSettings.TestButton);
}
