namespace Swarmwake.Game.Combat;

/// <summary>
/// A hero's main skill. The button has checked the hero's life and the charges, but may call again while the last use
/// still runs.
/// </summary>
public abstract class Hero_Skill : Component, IObjectDestroyed
{
    protected Hero_Data data = null!;

    /// <summary>While set, talent choices wait, and some heroes cannot be hurt or attack differently.</summary>
    public virtual bool IsSkilling { get; set; }

    /// <summary>A fresh hit record for one use.</summary>
    public virtual Damager damager =>
        new()
        {
            damage =
                ((HeroData)data.currentData).damageMainSkill
                * (1 + EquipmentValues.current.percentageDamageSkill / 100),
            taker = this,
        };

    /// <summary>Speaks the hero's line; every skill calls this first.</summary>
    public virtual void Action()
    {
        if (GameDatas.IsVoice)
            AudioManager.PlaySoundStatic(data.database.voiceSkill);
    }

    public virtual void OnObjectDestroyed() { }

    protected override void OnCreate() => data = Require<Hero_Data>();
}
