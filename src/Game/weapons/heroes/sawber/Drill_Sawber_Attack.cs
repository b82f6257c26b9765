/*
 * Grinds whatever is in the drill's area every 0.1 seconds once the talent is taken.
 * OnObjectInited starts IEAttack, which waits for isAttack; OnTalentChanged sets that flag with
 * the level's multiplier and shows the drill. Each hit deals base damage times ratioDamage times
 * that multiplier.
 */
namespace Swarmwake.Game.Weapons;

/// <summary>Sawber's drill. Once its talent is taken it grinds what is in front of him, without reloads or crits.</summary>
public sealed class Drill_Sawber_Attack : Component, IObjectInit, IObjectDestroyed
{
    private const float GrindGap = 0.1f;
    private const float GrowthPerLevel = 0.08f;

    public required Collider_FindTarget findTargets;
    public LayerMask layerTarget = Masks.Foes;
    public required Entity drillObject;
    public required Template hitSource;
    public float ratioDamgers;
    public bool isAttack;
    private Hero_Data data = null!;
    private DrillSawberAttackDatabase database = null!;

    public Damager damager => new() { damage = data.baseDamage * database.ratioDamage, taker = this };

    public void OnObjectInited()
    {
        // An IEAttack left running would grind beside the new one and double the hits.
        StopAllRoutines();
        StartRoutine(IEAttack());
    }

    public void OnObjectDestroyed() => StopAllRoutines();

    protected override void OnCreate()
    {
        data = Entity.RequireInParent<Hero_Data>();
        database = ResourcesData.GetTalentDatabase<DrillSawberAttackDatabase>();
        findTargets.layerTarget = layerTarget;
    }

    protected override void OnStart() => EventDispatcher.AddEvent(EventID.TalentChanged, OnTalentChanged);

    private void OnTalentChanged(object? obj)
    {
        // The event also reports other talents, which must not start the drill.
        if ((TalentID)obj! != database.talentID)
            return;
        var level = GamePlay_Data.GetLevelTalent(database.talentID);
        (isAttack, ratioDamgers) = (true, database.ratioDamges[level - 1]);
        drillObject.SetActive(true);
        // Level 1 keeps the plain size; level 4 gives 1.24.
        drillObject.SetScale(1 + GrowthPerLevel * (level - 1));
        SuperSkin.ShowAll(drillObject, level >= TalentDatabase.MaxLevel);
    }

    private IEnumerator<Wait> IEAttack()
    {
        // Nothing here clears isAttack, so a later life with the talent already taken passes at
        // once.
        yield return Wait.Until(() => isAttack);
        while (isAttack)
        {
            // The damage is worked out anew for each hit, so a change of base damage or level
            // counts from the next one.
            findTargets.Grind(damager.Times(ratioDamgers), hitSource);
            yield return Wait.Seconds(GrindGap);
        }
    }
}
