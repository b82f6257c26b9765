/*
 * Unlocks the hero of its id when used, and puts that hero's picture on the pooled icon.
 */
namespace Swarmwake.Game.Data;

/// <summary>A hero. The count plays no part.</summary>
public sealed class HeroGift : Gift
{
    public HeroID heroID;

    public override Template source => GiftIcon.Hero;

    public override void Use() => ResourcesData.GetHeroDatabase(heroID)?.Unlock();

    public override Entity GetObject(Entity parent)
    {
        var icon = base.GetObject(parent);
        // Hero gifts share one template, so a reused icon may show another hero.
        icon.Require<GiftIcon>().picture?.Sprite = ResourcesData.GetHeroDatabase(heroID)?.icon;
        return icon;
    }
}
