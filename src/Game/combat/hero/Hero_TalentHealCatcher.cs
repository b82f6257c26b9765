/*
 * Listens for talent announcements and, on the heal talent, passes a share of maximum health to
 * Hero_Heal.
 */
namespace Swarmwake.Game.Combat;

/// <summary>Heals its hero whenever the heal talent is taken.</summary>
public sealed class Hero_TalentHealCatcher : Component
{
    protected override void OnStart() => EventDispatcher.AddEvent(EventID.TalentChanged, OnTalentChanged);

    private void OnTalentChanged(object? talent)
    {
        if (talent is not TalentID.heal || ResourcesData.GetTalentDatabase(TalentID.heal) is not HealDatabase heal)
            return;
        // The ratio is a fraction: 0.2 of 100 maxHp asks for 20.
        Require<Hero_Heal>().Heal(Require<Base_Data>().maxHp * heal.ratioHealWithMaxHp);
        AudioManager.PlaySoundStatic("heal");
    }
}
