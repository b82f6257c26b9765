namespace Swarmwake.Game.Weapons;

/// <summary>
/// What the nine basic attacks share. They fire from the start and follow one talent of their own hero. Most play a
/// clip, and do their harm at its event.
/// </summary>
public abstract class BasicAttack<TDatabase> : Hero_Attack
    where TDatabase : TalentDatabase
{
    protected const int AttackTrack = 1;

    public TDatabase database = null!;
    public Hero_FindTarget findTarget = null!;

    /// <summary>None on a support hero.</summary>
    public Hero_Skill? skill;
    public Rig skeleton = null!;
    public string stateAttack = "attack";
    public LayerMask layerTarget = Masks.Foes;

    /// <summary>How far it reaches beyond the light in the dark dungeon.</summary>
    public float rangeAtk = 1.5f;

    /// <summary>0 until the talent is taken.</summary>
    public int level;

    public bool maxLevel => level >= TalentDatabase.MaxLevel;
    public override bool active => true;
    public override float timeAttack => base.timeAttack * Reload;
    public override float timeLife => base.timeLife * database.timeLife;

    /// <summary>How far it looks for targets. In the dark dungeon that is a matter of the hero's light.</summary>
    public float range
    {
        get
        {
            if (!ModeDefinition.Current.IsDark)
                return DaylightRange;
            var light = ResourcesData.GetBoosterLightDataBaseDatabases()[0];
            return IsSkilling ? SkillRangeInTheDark(light) : light.minLight / 2 + rangeAtk;
        }
    }

    protected abstract float DaylightRange { get; }

    /// <summary>Seconds between attacks, before the energy cube and hell fire.</summary>
    protected virtual float Reload => database.timeLoad;

    /// <summary>A shortened reload speeds the clip up, so that its event still comes in time.</summary>
    protected virtual float ClipSpeed => MathF.Max(1, database.timeLoad / timeAttack);

    protected bool IsSkilling => skill is { IsSkilling: true };

    public override void Attack() => skeleton.PlayOnce(stateAttack, AttackTrack, ClipSpeed);

    protected override void OnCreate()
    {
        base.OnCreate();
        skill = Entity.GetInParent<Hero_Skill>();
        skeleton = data.Entity.RequireInChildren<Rig>();
        database = ResourcesData.GetTalentDatabase<TDatabase>();
        findTarget = Require<Hero_FindTarget>();
        findTarget.Range = range;
    }

    protected override void OnStart()
    {
        base.OnStart();
        EventDispatcher.AddEvent(EventID.TalentChanged, OnTalentChanged);
        skeleton.OnEventOf(stateAttack, OnStrike);
    }

    protected virtual float SkillRangeInTheDark(LightDataBase light) => light.minLight / 2 + rangeAtk;

    /// <summary>The attack clip has reached its event.</summary>
    protected virtual void OnStrike() { }

    /// <param name="index">The level's place in the database's arrays.</param>
    protected virtual void ApplyLevel(int index) { }

    private void OnTalentChanged(object? obj)
    {
        if ((TalentID)obj! != database.talentID)
            return;
        level = GamePlay_Data.GetLevelTalent(database.talentID);
        ApplyLevel(level - 1);
        SuperSkin.ShowAll(Entity, maxLevel);
        ResetAttack();
    }
}
