namespace Swarmwake.Game.Weapons;

/// <summary>
/// A weapon that is silent until its talent is taken and then follows that talent's level. A subclass copies each
/// level's values in <see cref="ApplyLevel"/> and says what one attack does.
/// </summary>
public abstract class TalentWeapon<TDatabase> : Weapon_Attack
    where TDatabase : TalentDatabase
{
    /// <summary>Seconds between the shots of an ordinary burst.</summary>
    protected const float BurstGap = 0.2f;

    public TDatabase database = null!;
    public bool activate;

    /// <summary>The talent is at its last level.</summary>
    public bool super;

    /// <summary>0 until the talent is taken.</summary>
    public int level;

    public override float timeAttack => base.timeAttack * Reload;
    public override float timeLife => base.timeLife * database.timeLife;
    public override bool active => activate;

    public override Damager damager
    {
        get
        {
            var record = base.damager;
            record.damage *= Ratio;
            return record;
        }
    }

    /// <summary>The weapon's damage as a multiple of the hero's.</summary>
    protected virtual float Ratio => 1;

    /// <summary>Seconds between attacks, before the energy cube.</summary>
    protected virtual float Reload => database.timeLoad;

    /// <summary>Whether a new level of its own talent makes it fire at once.</summary>
    protected virtual bool RearmsOnOwnTalent => true;

    /// <summary>Whether taking any talent at all makes it fire at once.</summary>
    protected virtual bool RearmsOnAnyTalent => false;

    protected override void OnCreate()
    {
        base.OnCreate();
        database = ResourcesData.GetTalentDatabase<TDatabase>();
    }

    // The base subscribes first, so the modifiers are up to date when a level is applied.
    protected override void OnStart()
    {
        base.OnStart();
        EventDispatcher.AddEvent(EventID.TalentChanged, OnTalentChanged);
    }

    /// <summary>Copies the level's values from the database.</summary>
    /// <param name="index">The level's place in the database's arrays.</param>
    protected abstract void ApplyLevel(int index);

    private void OnTalentChanged(object? obj)
    {
        var isOwn = (TalentID)obj! == database.talentID;
        if (isOwn)
        {
            level = GamePlay_Data.GetLevelTalent(database.talentID);
            (activate, super) = (true, level >= TalentDatabase.MaxLevel);
            ApplyLevel(level - 1);
            SuperSkin.ShowAll(Entity, super);
        }
        if (RearmsOnAnyTalent || (isOwn && RearmsOnOwnTalent))
            ResetAttack();
    }
}
