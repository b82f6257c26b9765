namespace Swarmwake.Game.Run;

/// <summary>Food out of a crate: it heals a share of the hero's health.</summary>
public sealed class ItemMeat : Item
{
    public const float HealShare = 0.3f;

    /// <summary>Heals the hero in play by a share of its full health, raised by the upgrade for healing items.</summary>
    public static void HealHero(float share)
    {
        var hero = GamePlay_LoadCharacter.Instance.hero;
        var bonus = ResourcesData.GetUpgradeFactor(GeneralUpgradeID.increaseHealItem);
        hero.Require<Hero_Heal>().Heal(hero.Require<Base_Data>().maxHp * share * bonus);
        AudioManager.PlaySoundStatic("heal");
    }

    public override void Use() => HealHero(HealShare);
}
