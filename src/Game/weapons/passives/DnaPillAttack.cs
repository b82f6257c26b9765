namespace Swarmwake.Game.Weapons;

/// <summary>
/// The pill's talent has levels and no effect in play, which is why no card offers it. Taking it re-arms the weapon,
/// which stays inactive all the same, so nothing is ever fired.
/// </summary>
public sealed class DnaPillAttack : Weapon_Attack
{
    public bool activate;
    public DnaPillDatabase? database;

    public override float timeAttack => base.timeAttack * (database?.timeLoad ?? 1);
    public override bool active => activate;

    public override void Attack() { }

    protected override void OnCreate()
    {
        base.OnCreate();
        database = ResourcesData.GetTalentDatabase(TalentID.dnaPill) as DnaPillDatabase;
    }

    protected override void OnStart()
    {
        base.OnStart();
        activate = false;
        EventDispatcher.AddEvent(EventID.TalentChanged, OnTalentChanged);
    }

    private void OnTalentChanged(object? obj)
    {
        if ((TalentID)obj! == TalentID.dnaPill)
            ResetAttack();
    }
}
