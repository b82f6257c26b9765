namespace Swarmwake.Game.Weapons;

/// <summary>A thundercloud that drifts after somebody and strikes an enemy near it twenty times a second.</summary>
public sealed class CloundThunder_Hadad_Skill : Projectile
{
    private const float StrikeGap = 0.05f;
    private const float FollowRate = 2;

    public required Template lightningSource;

    /// <summary>The cloud itself, high above its shadow, from which its reach is measured.</summary>
    public required Entity body;
    public float timeSkill;
    public Entity? targetFollow;
    public Vector2 offset = new(1, -1);

    public override float range => 4;

    public void SetFollow(Entity target) => targetFollow = target;

    public void Fire() => StartRoutine(IEAction());

    protected override void OnLateUpdate()
    {
        if (targetFollow is not null)
            Position = Planar.Lerp(Position, targetFollow.Position + offset, FollowRate * Time.Delta);
    }

    private IEnumerator<Wait> IEAction()
    {
        for (var t = timeSkill; t > 0; t -= StrikeGap)
        {
            if (Reach.FindTarget() is { } target)
            {
                var bolt = PoolingManager.Spawn<LightningStrike_Hadad>(lightningSource, Position);
                (bolt.damager, bolt.spread, bolt.layerTarget) = (damager.Clone(), 0, layerTarget);
                bolt.Fire(body, target);
                AudioManager.PlaySoundStatic("hadad_cloud");
            }
            yield return Wait.Seconds(StrikeGap);
        }
        SwitchOff();
    }
}
