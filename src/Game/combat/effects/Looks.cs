namespace Swarmwake.Game.Combat;

/// <summary>Template parts that give a weapon, a shot or an area a picture.</summary>
public static class Looks
{
    /// <summary>The radius, in units, at which round marks are drawn.</summary>
    public const float DiscRadius = 2;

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

    /// <summary>Marks a radius on the ground. Warnings keep the default order, over the heroes' own marks.</summary>
    public static Entity AddDisc(this Entity parent, Sprite sprite, float radius, string name = "Disc", int order = 1)
    {
        var disc = parent.AddLook(name, sprite, DrawLayer.Floor, order);
        disc.SetScale(radius / DiscRadius);
        return disc;
    }
}
