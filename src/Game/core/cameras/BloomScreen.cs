namespace Swarmwake.Game.Core;

/// <summary>Flashes the screen whenever its entity is switched on.</summary>
public sealed class BloomScreen : Component
{
    public float time;

    protected override void OnEnable() => LightScreen.Action(time);
}
