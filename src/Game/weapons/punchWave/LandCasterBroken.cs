namespace Swarmwake.Game.Weapons;

/// <summary>A shard that flies on outwards from the fist's strike.</summary>
public sealed class LandCasterBroken : LingeringHitter
{
    public float speed;

    /// <param name="angelDirection">The way it flies, in radians.</param>
    public void SetupData(float angelDirection)
    {
        Entity.PointUp(Planar.Direction(float.RadiansToDegrees(angelDirection)));
        SetupData();
    }

    protected override void OnUpdate() => Position += Entity.Up * (speed * Time.Delta);
}
