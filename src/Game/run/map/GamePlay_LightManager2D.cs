namespace Swarmwake.Game.Run;

/// <summary>Lowers the darkness over a dark-dungeon run, and over no other.</summary>
public sealed class GamePlay_LightManager2D : Component
{
    public required Entity maskDarkerDungeon;

    public void Setup() => maskDarkerDungeon.SetActive(ModeDefinition.Current.IsDark);

    protected override void OnStart() => Setup();
}
