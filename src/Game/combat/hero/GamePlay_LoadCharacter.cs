namespace Swarmwake.Game.Combat;

/// <summary>Holds the hero in play: places it and its drone, binds their skill buttons, and swaps it at a revive.</summary>
public sealed class GamePlay_LoadCharacter : SceneSingleton<GamePlay_LoadCharacter>
{
    private const float ReviveImmunitySeconds = 5;
    private static readonly Vector2 Entrance = new(-4, 0);

    public required SkillLoader heroSkillLoader;
    public required SkillLoader droneSkillLoader;

    /// <summary>Stands in for the drone's button when the run has no drone.</summary>
    public required Entity droneSkillHint;

    /// <summary>Set only while the equipment's revive places its hero, who then starts at half health.</summary>
    public bool rebornEffect;

    /// <summary>The equipment's revive gives full health instead.</summary>
    public bool rebornEffectMax;

    /// <summary>Equipment revives left in this run.</summary>
    public float countReborn;

    /// <summary>The hero in play, alive or fallen. A revive replaces it, so do not keep it.</summary>
    public Entity hero { get; private set; } = null!;

    /// <summary>The run's drone, if it has one. It outlasts every revive.</summary>
    public Entity? drone { get; private set; }

    /// <summary>Replaces the hero by a new one on the same spot, even by one of the same kind.</summary>
    public void ChangeHero(HeroID heroID) => StartRoutine(IEChangeHero(heroID));

    /// <summary>Raises the fallen hero with a blast and hands over to a new one, untouchable for a moment.</summary>
    public void Revive(HeroID heroID)
    {
        hero.Require<Hero_Reborn>().Reborn();
        ChangeHero(heroID);
        hero.Get<Hero_Immune>()?.Immunity(ReviveImmunitySeconds);
    }

    protected override void OnCreate()
    {
        LoadHero(GameSetup.heroSelected);
        LoadDrone();
        countReborn = EquipmentValues.current.countEffectReborn;
    }

    private IEnumerator<Wait> IEChangeHero(HeroID heroID)
    {
        LoadHero(heroID);
        drone?.Require<Drone_FollowHero>().SetFollow(hero);
        VehicleSpawner.Instance.Init();
        // The new weapons subscribe when they start, which is before the frame ends.
        yield return Wait.EndOfFrame;
        RunHooks.Current.ReloadTalents();
    }

    private void LoadHero(HeroID heroID)
    {
        Entity? previous = hero;
        previous?.SetActive(false);

        var database = ResourcesData.GetHeroDatabase(heroID)!;
        Template source = database.source;
        hero = source.Build();
        hero.Position = previous?.Position ?? Entrance;
        var stats = hero.Require<Hero_Data>();
        stats.database = database;
        hero.SetActive(true);
        hero.Require<ObjectInit>().InitObject();
        hero.Require<Hero_Motor>().moveToCenter = previous is null;
        // A hero placed before the run state exists, or outside a run, has no train to take over.
        foreach (var carriage in RunHooks.Current.Carriages)
            hero.Require<Knot_Head>().AddKnot(carriage.Entity);

        var data = database.GetData();
        var haste = 1 - EquipmentValues.current.percentageReduceTimeLoadSkill / 100;
        heroSkillLoader.onAction = hero.Require<Hero_Skill>().Action;
        heroSkillLoader.condition = () => stats.isLife;
        heroSkillLoader.Setup(database.mainSkillIcon, data.maxSkill, data.timeLoadSkill * haste);
    }

    private void LoadDrone()
    {
        var database = ResourcesData.GetDroneDatabase(GameSetup.droneSelected);
        droneSkillLoader.Entity.SetActive(database is not null);
        droneSkillHint.SetActive(database is null && GameSetup.stageSelected > 1);
        if (database is null)
            return;

        drone = database.source.Value.Spawn(hero.Position);
        drone.Require<Drone_FollowHero>().SetFollow(hero);
        var stats = drone.Require<Drone_Data>();
        stats.database = database;
        drone.Require<ObjectInit>().InitObject();

        droneSkillLoader.onAction = drone.Require<Drone_Skill>().Action;
        droneSkillLoader.condition = () => hero.Require<Base_Data>().isLife && stats.isLife;
        droneSkillLoader.Setup(database.iconSkill, stats.currentData.maxSkill, stats.currentData.timeLoadSkill);
    }
}
