/*
 * Yields five shots for each hero kit, plus two of a full team. InCrowd prepares a run in which
 * just the wanted weapon starts firing at a fixed crowd, and the caller then advances by the
 * moment the kit's definition gives for that attack, weapon or skill.
 */
namespace Swarmwake.Tool.Shots;

/// <summary>Each hero in a crowd: its basic attack and its own weapon at the first and last level, and its skill.</summary>
internal static class HeroShots
{
    private const int CrowdSize = 36;
    private const float AimSeconds = 0.35f;

    public static IEnumerable<Shot> All()
    {
        foreach (var kit in HeroKit.All)
        {
            var (name, moment) = ($"hero/{kit.Name.ToLowerInvariant()}", kit.Definition.Showcase);
            foreach (var level in (int[])[1, TalentDatabase.MaxLevel])
            {
                yield return new(
                    $"{name}/attack-{level}",
                    () => InCrowd(kit, kit.Attack, level).Advance(moment.Attack)
                );
                yield return new(
                    $"{name}/weapon-{level}",
                    () => InCrowd(kit, kit.Weapon, level).Advance(moment.Weapon)
                );
            }
            yield return new($"{name}/skill", () => InCrowd(kit, kit.Attack, 1).UseSkill().Advance(moment.Skill));
        }
        yield return new("hero/team/fighting", () => Team().WithRingOfDummies(14, 4.5f).Advance(2.3f));
        yield return new("hero/team/fallen", Fallen);
    }

    /// <summary>Waits for the shock wave of a last level to pass, and then has the talent's weapon fire alone.</summary>
    private static TestRun InCrowd(HeroKit kit, TalentID talent, int level)
    {
        var run = TestRun.Start(kit.Hero).Undying().WithTalent(talent, level).Advance(9);
        // Silences the weapons before the crowd arrives, so that nothing is hit while it is being
        // placed.
        foreach (var weapon in run.Hero.GetAllInChildren<Weapon_Attack>())
            weapon.StopAllRoutines();
        // Every fourth enemy is a Shroom, which makes 9 of 36. Turning 137.5 degrees a step while
        // moving outward from 3.2 to 7.75 spreads them evenly without random numbers, so the crowd
        // is the same in each shot.
        for (var i = 0; i < CrowdSize; i++)
            run.Spawn(
                Templates.Require(i % 4 == 3 ? "Shroom" : "Slime"),
                Planar.Direction(60 + 137.5f * i) * (3.2f + 0.13f * i)
            );
        run.Advance(AimSeconds);
        // An attack shot restarts the Hero_Attack weapons; a weapon shot restarts those that
        // FiresFromTheStart does not list. The rest stay silent.
        foreach (var weapon in run.Hero.GetAllInChildren<Weapon_Attack>())
            if (talent == kit.Attack ? weapon is Hero_Attack : !FiresFromTheStart(weapon))
                weapon.OnObjectInited();
        return run;
    }

    /// <summary>
    /// A new weapon type that the hero carries without the talent belongs in this list, or it would
    /// fire in the weapon shots too.
    /// </summary>
    private static bool FiresFromTheStart(Weapon_Attack weapon) =>
        weapon is Hero_Attack or Laser_Attack or Missile_Attack or Penetrating_Attack;

    private static TestRun Team() => TestRun.Start(save: () => HeroKit.SaveFullTeam(HeroID.hero1));

    private static void Fallen()
    {
        var run = Team().Advance(1);
        // Fells up to three supporters, then gives their fall two seconds to play out.
        foreach (var supporter in Scene.FindAll<Hero_Auto>().Take(3))
            supporter.Entity.Kill();
        run.Advance(2);
    }
}
