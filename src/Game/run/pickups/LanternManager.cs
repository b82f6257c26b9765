namespace Swarmwake.Game.Run;

/// <summary>Knows the lanterns of a dark map, which are its children, so that the hero can be led to the nearest.</summary>
public sealed class LanternManager : SceneSingleton<LanternManager>
{
    public readonly List<Entity> miniLantern = [];

    private Entity? nearest;

    /// <summary>The nearest lit lantern; once all are taken, the one last pointed to.</summary>
    public Entity FindObject()
    {
        var hero = GamePlay_LoadCharacter.Instance.hero.Position;
        miniLantern.RemoveAll(static lantern => !lantern.ActiveSelf);
        var least = float.PositiveInfinity;
        foreach (var lantern in miniLantern)
            if (hero.DistanceTo(lantern.Position) is var distance && distance < least)
                (least, nearest) = (distance, lantern);
        return nearest ?? Entity;
    }

    protected override void OnStart()
    {
        foreach (var lantern in Entity.Children)
        {
            lantern.Require<ItemLightUp>().id = miniLantern.Count;
            miniLantern.Add(lantern);
        }
    }
}
