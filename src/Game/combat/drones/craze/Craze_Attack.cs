namespace Swarmwake.Game.Combat;

/// <summary>Lobs a fan of rockets at where the target stood.</summary>
public sealed class Craze_Attack : Drone_Attack
{
    private const float RocketGap = 0.1f;

    public required Template bulletSource;
    public int countBulletOnTurn = 5;
    public float rangeExplosive = 1;

    /// <summary>How far a rocket may stray on each axis.</summary>
    public float rangeFire = 0.5f;

    protected override void Strike(Entity target) => StartRoutine(IEVolley(target.Position));

    private IEnumerator<Wait> IEVolley(Vector2 point)
    {
        for (var i = 0; i < countBulletOnTurn; i++)
        {
            var rocket = Launch<BulletCurve>(bulletSource, Position);
            (rocket.curve, rocket.Range) = (i - (countBulletOnTurn - 1) / 2f, rangeExplosive);
            rocket.Fire(point + Rng.Game.InsideSquare(rangeFire));
            yield return Wait.Seconds(RocketGap);
        }
    }
}
