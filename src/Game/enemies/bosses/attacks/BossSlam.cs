namespace Swarmwake.Game.Enemies;

/// <summary>Walks up to the hero and strikes the ground in front of itself.</summary>
public abstract class BossSlam(float seconds, string? sound = null) : BossAttack(seconds), IObjectDestroyed
{
    /// <summary>The centre of the struck area, which turns with the body.</summary>
    public Entity posCenterArea = null!;

    /// <summary>Outlines the area during the wind-up and hides itself.</summary>
    public Entity areaWarning = null!;
    public Template? landBrokenSource;
    protected CharacterPointerMovement movement = null!;

    /// <summary>The centre of the struck area.</summary>
    public Vector2 posCheck => posCenterArea.Position;

    /// <summary>The radius of the struck area.</summary>
    public virtual float range => 3;
    protected virtual float ApproachDistance => 3;

    public virtual void OnObjectDestroyed()
    {
        movement.Stop();
        areaWarning.SetActive(false);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        movement = Require<CharacterPointerMovement>();
    }

    protected override IEnumerator<Wait> IEAction()
    {
        action = true;
        yield return Approach(movement, ApproachDistance);
        yield return WindUp();
        action = false;
    }

    protected Wait WindUp()
    {
        areaWarning.SetActive(false);
        areaWarning.SetActive(true);
        return PlayAttack();
    }

    protected override void Strike()
    {
        AudioManager.PlaySoundStatic(sound);
        HitArea(new(posCheck, range, layerTarget));
        PoolingManager.GetObjectPooled(landBrokenSource, posCheck)?.SetScale(range);
    }
}
