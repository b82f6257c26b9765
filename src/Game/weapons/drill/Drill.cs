namespace Swarmwake.Game.Weapons;

/// <summary>A drill that bounces about the screen until its time is up.</summary>
public sealed class Drill : ViewBouncer
{
    public float timeLife;

    public void Fire(Vector2 direction)
    {
        SetDirection(direction);
        CancelDelayed(nameof(DestroyDrill));
        Delay(timeLife, DestroyDrill);
    }
}
