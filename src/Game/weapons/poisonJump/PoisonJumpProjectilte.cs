namespace Swarmwake.Game.Weapons;

/// <summary>A flask that hops three times down its own y axis and leaves a puddle at each landing.</summary>
public sealed class PoisonJumpProjectilte : Projectile
{
    /// <summary>How long each hop takes. The template's animation keeps the same beat.</summary>
    public static readonly float[] HopSeconds = [0.3f, 0.3f, 0.56f];

    /// <summary>The spray that the flask trails.</summary>
    public ParticleSystem poisonJump = null!;
    public PoisonJumpbullet[] poison = [];

    public void Fire(Vector2 direction)
    {
        Entity.PointUp(Entity.Right - direction);
        StartRoutine(IEHop());
    }

    public void CreatePoisonBullet(int id)
    {
        poison[id].damager = damager;
        poison[id].Entity.SetActive(true);
        poison[id].SetupData();
        AudioManager.PlaySoundStatic("poison_splash");
    }

    protected override void OnDisable()
    {
        foreach (var puddle in poison)
            puddle.DestroyBullet();
    }

    private IEnumerator<Wait> IEHop()
    {
        for (var i = 0; i < HopSeconds.Length; i++)
        {
            yield return Wait.Seconds(HopSeconds[i]);
            CreatePoisonBullet(i);
        }
        poisonJump.Stop();
        yield return Wait.Seconds(poison[^1].lifeTime);
        SwitchOff();
    }
}
