namespace Swarmwake.Game.Combat;

/// <summary>
/// The run that the fight is part of. Outside a run (before its scene is built and once it is gone) a stand-in answers
/// as if none were under way, so a callback that outlives its run asks nothing of a run that has ended.
/// </summary>
public static class RunHooks
{
    private static readonly IRunAround NoRunUnderWay = new NoRun();

    static RunHooks() => Statics.OnReset(End);

    public static IRunAround Current { get; private set; } = NoRunUnderWay;

    /// <summary>Lets a run answer, from the building of its scene until that scene is unloaded.</summary>
    public static void Begin(IRunAround run)
    {
        Current = run;
        Scene.Unloaded -= End;
        Scene.Unloaded += End;
    }

    private static void End()
    {
        Current = NoRunUnderWay;
        Scene.Unloaded -= End;
    }

    private sealed class NoRun : IRunAround
    {
        public int LevelOf(TalentID talent) => 0;

        public int EnemiesKilled => 0;

        public void ListenToKills(Action listener) { }

        public void RememberCarriage(Knot_Body carriage) { }

        public IReadOnlyList<Knot_Body> Carriages => [];

        public void ReloadTalents() { }

        public bool IsAutoControl => false;

        public Vector2 StickDirection => Vector2.Zero;

        public Bounds MapBounds => default;

        public Entity? NearestLantern => null;

        public void WarnOfHit() { }

        public bool CanOfferRevive => false;

        public void OfferRevive() { }

        public void EndGame(bool victory) { }
    }
}
