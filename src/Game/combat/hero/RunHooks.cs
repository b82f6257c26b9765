namespace Swarmwake.Game.Combat;

/// <summary>The run that the fight is part of. Until a run's scene is built, it answers as if no run were under way.</summary>
public static class RunHooks
{
    public static IRunAround Current { get; set; } = new NoRun();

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
