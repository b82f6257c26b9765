namespace Swarmwake.Game.Weapons;

/// <summary>The template part that gives a weapon or a shot a picture.</summary>
public static class Looks
{
    /// <summary>The picture is a child of its own, so that it can turn and swell without moving the collider.</summary>
    public static Entity AddLook(
        this Entity parent,
        string name,
        Sprite sprite,
        DrawLayer layer = DrawLayer.Shots,
        int order = 0
    )
    {
        var look = parent.AddChild(name);
        look.Add(new SpriteRenderer(sprite, layer, order));
        return look;
    }
}
