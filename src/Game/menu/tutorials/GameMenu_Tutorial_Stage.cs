namespace Swarmwake.Game.Menu;

/// <summary>Picks at most one tutorial as the menu starts, and runs it once the offers and notices are out of the way.</summary>
public sealed class GameMenu_Tutorial_Stage : Component
{
    private const int StageOfSkills = 2;
    private const int StageOfSecondRun = 3;
    private const int StageOfBackup = 4;
    private const int StageOfCollection = 5;

    public GameMenu_Tutorial_HeroHandle heroHandle => Require<GameMenu_Tutorial_HeroHandle>();
    public GameMenu_Tutorial_StageHandle stageHandle => Require<GameMenu_Tutorial_StageHandle>();
    public GameMenu_Tutorial_DroneHandle droneHandle => Require<GameMenu_Tutorial_DroneHandle>();
    public GameMenu_Tutorial_EquipmentHandle equipmentHandle => Require<GameMenu_Tutorial_EquipmentHandle>();
    public GameMenu_Tutorial_ProfileHandle profileHandle => Require<GameMenu_Tutorial_ProfileHandle>();

    private static bool HasDrone => ResourcesData.GetDroneDatabases().Exists(drone => drone.used);
    private static bool WearsEquipment =>
        OwnedPiece.All().Any(piece => piece.Property.slotEquipped != EquipmentProperty.NotWorn);

    // Both at once, because a popup's answer may open a board.
    private static Wait Quiet => Wait.Until(() => !Board_UIs.Instance.IsBoardOpening() && !Popup_UIs.IsPopupOpening());

    protected override void OnStart()
    {
        // A player who comes back from the stage that a tutorial would lead into knows the way there, and after a
        // defeat wants the menu's other ways, not a hand that holds them all.
        if (HasJustPlayed(StageOfSecondRun))
            GameDatas.ClearTutorial(TutorialID.menu_stage3);
        var tutorial = GameDatas.StageCurrent switch
        {
            StageOfSkills when IsDue(TutorialID.menu_stage_2) => IESkillPoint(),
            StageOfSecondRun when IsDue(TutorialID.menu_stage3) => IEPlay(TutorialID.menu_stage3, StageOfSecondRun),
            StageOfBackup when IsDue(TutorialID.backup) => IEBackup(),
            < StageOfCollection => null,
            _ when !HasDrone => IEDrone(),
            _ when IsDue(TutorialID.select_equipment) && !WearsEquipment => IEEquipment(),
            _ => null,
        };
        if (tutorial is not null)
            StartRoutine(tutorial);
    }

    /// <summary>
    /// A tutorial that teaches something in the menu waits there at this stage, so a won run should lead home to it
    /// and not straight into the next stage, which would pass it by for good.
    /// </summary>
    public static bool AwaitsAt(int stage) =>
        stage switch
        {
            StageOfSkills => IsDue(TutorialID.menu_stage_2),
            StageOfBackup => IsDue(TutorialID.backup),
            _ => false,
        };

    private static bool HasJustPlayed(int stage) =>
        ModeDefinition.Current.IsCampaign && GameSetup.stageSelected == stage && GameDatas.StageCurrent == stage;

    private static bool IsDue(TutorialID tutorial) => !GameDatas.IsClearTutorial(tutorial);

    private IEnumerator<Wait> IESkillPoint()
    {
        yield return Quiet;
        yield return Wait.For(heroHandle.Upgrade());
        yield return Wait.For(IEPlay(TutorialID.menu_stage_2, StageOfSkills));
    }

    private IEnumerator<Wait> IEPlay(TutorialID tutorial, int stage)
    {
        yield return Quiet;
        GameDatas.ClearTutorial(tutorial);
        stageHandle.PlayStage(stage);
    }

    private IEnumerator<Wait> IEBackup()
    {
        yield return Quiet;
        yield return Wait.For(profileHandle.Backup());
        GameDatas.ClearTutorial(TutorialID.backup);
    }

    private IEnumerator<Wait> IEDrone()
    {
        yield return Quiet;
        if (ResourcesData.GetDroneDatabases().Find(drone => drone.unlocked && !drone.used) is { } idle)
            droneHandle.SelectDrone(idle.droneID);
    }

    private IEnumerator<Wait> IEEquipment()
    {
        yield return Quiet;
        if (OwnedPiece.BestFirst().ToList() is not [var best, ..])
            yield break;
        yield return Wait.For(equipmentHandle.SelectEquipment(best.Kind, best.Id));
        GameDatas.ClearTutorial(TutorialID.select_equipment);
    }
}
