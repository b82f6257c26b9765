using System.Text.Json.Serialization;

namespace Swarmwake.Game.Data;

/// <summary>
/// One talent: who may be offered it, its tuning and its card. A kind's arrays hold one entry for each level, level
/// 1 first; its ratios are factors on the hero's damage.
/// </summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
[JsonDerivedType(typeof(MagneticDatabase), nameof(TalentID.magnetic))]
[JsonDerivedType(typeof(SawBladeDatabase), nameof(TalentID.sawBlade))]
[JsonDerivedType(typeof(OilBottleDatabase), nameof(TalentID.oilBottle))]
[JsonDerivedType(typeof(LightningDatabase), nameof(TalentID.lightning))]
[JsonDerivedType(typeof(CannonDatabase), nameof(TalentID.cannon))]
[JsonDerivedType(typeof(SuperCannonDatabase), nameof(TalentID.superCannon))]
[JsonDerivedType(typeof(MagnetDatabase), nameof(TalentID.magnet))]
[JsonDerivedType(typeof(HealDatabase), nameof(TalentID.heal))]
[JsonDerivedType(typeof(ChainSawDatabase), nameof(TalentID.chainSaw))]
[JsonDerivedType(typeof(SlashVortexDatabase), nameof(TalentID.slashVortex))]
[JsonDerivedType(typeof(AxeDatabase), nameof(TalentID.axe))]
[JsonDerivedType(typeof(BlackHoleDatabase), nameof(TalentID.blackHole))]
[JsonDerivedType(typeof(BracerDatabase), nameof(TalentID.bracer))]
[JsonDerivedType(typeof(DrillShotDatabase), nameof(TalentID.drillShot))]
[JsonDerivedType(typeof(EnergyCubeDatabase), nameof(TalentID.energyCube))]
[JsonDerivedType(typeof(EnergyDrinkDatabase), nameof(TalentID.energyDrink))]
[JsonDerivedType(typeof(MinesDatabase), nameof(TalentID.mines))]
[JsonDerivedType(typeof(RocketDatabase), nameof(TalentID.rocket))]
[JsonDerivedType(typeof(LaserDatabase), nameof(TalentID.laser))]
[JsonDerivedType(typeof(LaserVortexDatabase), nameof(TalentID.laserVortex))]
[JsonDerivedType(typeof(MissileDatabase), nameof(TalentID.missile))]
[JsonDerivedType(typeof(EarthquakeDatabase), nameof(TalentID.earthquake))]
[JsonDerivedType(typeof(PenetratingDatabase), nameof(TalentID.penetrating))]
[JsonDerivedType(typeof(RaphenAttackDatabase), nameof(TalentID.raphenAttack))]
[JsonDerivedType(typeof(AndorAttackDatabase), nameof(TalentID.andorAttack))]
[JsonDerivedType(typeof(WoodieAttackDatabase), nameof(TalentID.woodieAttack))]
[JsonDerivedType(typeof(FidenAttackDatabase), nameof(TalentID.fidenAttack))]
[JsonDerivedType(typeof(HadadAttackDatabase), nameof(TalentID.hadadAttack))]
[JsonDerivedType(typeof(SawberAttackDatabase), nameof(TalentID.sawberAttack))]
[JsonDerivedType(typeof(BladeUltimateDatabase), nameof(TalentID.bladeUltimate))]
[JsonDerivedType(typeof(BulletRainDatabase), nameof(TalentID.bulletRain))]
[JsonDerivedType(typeof(BurnFidenDatabase), nameof(TalentID.burnFiden))]
[JsonDerivedType(typeof(CircleLightningHadadDatabase), nameof(TalentID.circleLightning))]
[JsonDerivedType(typeof(DrillSawberAttackDatabase), nameof(TalentID.drillSawber))]
[JsonDerivedType(typeof(KanikaAttackDatabase), nameof(TalentID.kanikaAttack))]
[JsonDerivedType(typeof(KanikaVortexLaserDatabase), nameof(TalentID.kanikaLaserVortex))]
[JsonDerivedType(typeof(PercentageCritDatabase), nameof(TalentID.percentageCrit))]
[JsonDerivedType(typeof(BoosterExpDatabase), nameof(TalentID.boosterExps))]
[JsonDerivedType(typeof(GroveAttackDatabase), nameof(TalentID.groveAttack))]
[JsonDerivedType(typeof(GroveTurrentDatabase), nameof(TalentID.groveTurrent))]
[JsonDerivedType(typeof(SandalDatabase), nameof(TalentID.sandal))]
[JsonDerivedType(typeof(CycloneDatabase), nameof(TalentID.cyclone))]
[JsonDerivedType(typeof(DnaPillDatabase), nameof(TalentID.dnaPill))]
[JsonDerivedType(typeof(SurfBoardDatabase), nameof(TalentID.surfBoard))]
[JsonDerivedType(typeof(HoloGramDatabase), nameof(TalentID.holoGram))]
[JsonDerivedType(typeof(PlasmaDanceDatabase), nameof(TalentID.plasmaDance))]
[JsonDerivedType(typeof(PoisonJumpDatabase), nameof(TalentID.poisonJump))]
[JsonDerivedType(typeof(PunchWaveDatabase), nameof(TalentID.punchWave))]
[JsonDerivedType(typeof(RylaiAttackDatabase), nameof(TalentID.rylaiAttack))]
[JsonDerivedType(typeof(FrostbiteHaloDatabase), nameof(TalentID.RylaiHaloBlade))]
public abstract class TalentDatabase(TalentID id)
{
    /// <summary>The level of the super form.</summary>
    public const int MaxLevel = 6;

    public readonly TalentID talentID = id;

    /// <summary>The only hero who is offered it, or none when all are.</summary>
    public HeroID heroID;
    public required Sprite icon;

    /// <summary>Acts once when taken and gains no level.</summary>
    public bool consume;

    /// <summary>The first stage that offers it.</summary>
    public int stageRequire;

    /// <summary>Seconds between two uses.</summary>
    public float timeLoad;

    /// <summary>Seconds that one use lasts.</summary>
    public float timeLife;

    public string talentName => StatText.Fill($"name_talent_{talentID}");

    /// <summary>Whether any run has offered it yet.</summary>
    public bool firstAppear
    {
        get => GameDatas.GetFirstAppear(talentID);
        set => GameDatas.SetFirstAppear(talentID, value);
    }

    public virtual int EntriesPerArray => MaxLevel;

    public virtual string GetTalentDescribe(int level) =>
        StatText.Fill($"describe_talent_{talentID}_level_{level}", Values(level));

    /// <summary>What fills the placeholders of a level's description.</summary>
    protected virtual string[] Values(int level) => [];
}
