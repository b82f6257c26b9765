/*
 * Passes each question or request of the fight on to the scene object that owns the answer. The
 * single instance keeps no state of its own and looks those objects up on every call, so it can
 * outlive a run.
 */
namespace Swarmwake.Game.Run;

/// <summary>The run's answers to what the fight asks of it, from the run's state, controller, stick and map.</summary>
public sealed class RunAnswers : IRunAround
{
    public static readonly RunAnswers Instance = new();

    private RunAnswers() { }

    public int LevelOf(TalentID talent) => GamePlay_Data.GetLevelTalent(talent);

    public int EnemiesKilled => GamePlay_Data.CountEnemiesKilled;

    public void ListenToKills(Action listener) => GamePlay_Data.Instance.onCountEnemiesKilledChanged += listener;

    public void RememberCarriage(Knot_Body carriage)
    {
        // AddKnotBodys goes through the run's instance, so a carriage that arrives when there is
        // none is dropped. One already listed is not added twice.
        if (GamePlay_Data.InstanceOrNull is not null)
            GamePlay_Data.AddKnotBodys(carriage);
    }

    /// <summary>
    /// Gives a snapshot, so a caller can walk it while carriages are being added to the run's list.
    /// </summary>
    public IReadOnlyList<Knot_Body> Carriages =>
        GamePlay_Data.InstanceOrNull is null ? [] : GamePlay_Data.KnotBodys.ToArray();

    public void ReloadTalents() => GamePlay_Data.ReloadTalents();

    public bool IsAutoControl => GamePlay_Controller.Instance.autoControl;

    public Vector2 StickDirection => Joystick.Instance.direction;

    public Bounds MapBounds => Map.Instance.bounds;

    public Entity? NearestLantern => LanternManager.InstanceOrNull?.FindObject();

    public void WarnOfHit() => GamePlay_Controller.Instance.CallWarningScreen();

    public bool CanOfferRevive => GamePlay_Data.CountReborn < BoardReborn.maxReborn;

    /// <summary>
    /// Open gives null while the scene is switching, and then no offer is made.
    /// </summary>
    public void OfferRevive() => GamePlay_Controller.Instance.Open<BoardReborn>()?.Setup();

    public void EndGame(bool victory) => GamePlay_Controller.Instance.EndGame(victory);
}
