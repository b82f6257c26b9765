namespace Swarmwake.Game.Weapons;

/// <summary>One of the two looks of a hero's weapon: the plain one, or that of the last level.</summary>
public sealed record Form(string Suffix, Hue Hue)
{
    public static readonly Form Normal = new("", Hue.Blue);
    public static readonly Form Super = new("Super", Hue.Royal);

    public bool IsSuper => this == Super;

    /// <summary>A picture that has only one form.</summary>
    public static string Art(string sprite) => "heroes/effects/" + sprite;

    /// <summary>Adds a picture that changes its form with the weapon that it is part of.</summary>
    public static SpriteRenderer AddSkin(Entity look, string sprite, DrawLayer layer = DrawLayer.Shots) =>
        SuperSkin.Add(look, Normal.Sprite(sprite), Super.Sprite(sprite), layer);

    public string Name(string name) => name + Suffix;

    public string Sprite(string sprite) => Art(sprite) + Suffix;
}
