namespace Swarmwake.Game.Weapons;

/// <summary>A picture on a weapon that is swapped for another at the weapon's last level.</summary>
public sealed class SuperSkin(SpriteRenderer look, Sprite normal, Sprite super) : Component
{
    public static SpriteRenderer Add(Entity entity, Sprite normal, Sprite super, DrawLayer layer = DrawLayer.Shots)
    {
        var look = entity.Add(new SpriteRenderer(normal, layer));
        entity.Add(new SuperSkin(look, normal, super));
        return look;
    }

    /// <summary>Sets every skin on or below an entity.</summary>
    public static void ShowAll(Entity weapon, bool isSuper)
    {
        foreach (var skin in weapon.GetAllInChildren<SuperSkin>(includeInactive: true))
            skin.Show(isSuper);
    }

    public void Show(bool isSuper) => look.Sprite = isSuper ? super : normal;
}
