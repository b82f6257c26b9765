namespace Swarmwake.Harness;

/// <summary>A hero with the two talents that are its own, for going through all nine.</summary>
public sealed record HeroKit(string Name, HeroID Hero, TalentID Attack, TalentID Weapon)
{
    private const int TeamSlots = 8;

    public static readonly HeroKit[] All =
    [
        new("Andor", HeroID.hero1, TalentID.andorAttack, TalentID.bladeUltimate),
        new("Raphen", HeroID.hero2, TalentID.raphenAttack, TalentID.superCannon),
        new("Woodie", HeroID.hero3, TalentID.woodieAttack, TalentID.bulletRain),
        new("Fiden", HeroID.hero4, TalentID.fidenAttack, TalentID.burnFiden),
        new("Hadad", HeroID.hero5, TalentID.hadadAttack, TalentID.circleLightning),
        new("Sawber", HeroID.hero6, TalentID.sawberAttack, TalentID.drillSawber),
        new("Kanika", HeroID.hero7, TalentID.kanikaAttack, TalentID.kanikaLaserVortex),
        new("Grove", HeroID.hero8, TalentID.groveAttack, TalentID.groveTurrent),
        new("Rylai", HeroID.hero9, TalentID.rylaiAttack, TalentID.RylaiHaloBlade),
    ];

    public static HeroKit Of(string name) => All.Single(kit => kit.Name == name);

    /// <summary>Fills the slots of the leader's team with the other heroes.</summary>
    public static void SaveFullTeam(HeroID leader) =>
        GameDatas.SetHeroesTeam(
            leader,
            [
                .. All.Where(kit => kit.Hero != leader)
                    .Take(TeamSlots)
                    .Select((kit, i) => new HeroTeamStruct(kit.Hero, i + 1)),
            ]
        );
}
