namespace Swarmwake.Game.Data;

/// <summary>A hero. The count plays no part.</summary>
public sealed class HeroGift : Gift
{
    public HeroID heroID;

    public override void Use() => ResourcesData.GetHeroDatabase(heroID)?.Unlock();
}
