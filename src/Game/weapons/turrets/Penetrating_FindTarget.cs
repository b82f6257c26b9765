namespace Swarmwake.Game.Weapons;

/// <summary>The rail cannon's eyes, which look around the hero.</summary>
public sealed class Penetrating_FindTarget : CircleFinder
{
    public override Vector2 posCheck => Entity.Root.Position;
}
