/*
 * Throws a snowball at the target handed to Fire, then holds back the next throw for a cooldown.
 * Fire looks up the talent level, fills in a spawned ball and launches it; IECooldown clears
 * action, which IsReady reports, and sets it again after the wait.
 */
namespace Swarmwake.Game.Weapons;

/// <summary>Rylai's snowballs. Unlike other weapons' arrays, hers begin with level 0, before the talent is taken.</summary>
public sealed class Rylai_Attack : AimedAttack<RylaiAttackDatabase>
{
    private const float FreezeSeconds = 1;

    /// <summary>The share of the data's cooldown that is not waited for.</summary>
    private const float CooldownDiscount = 2;

    public required Forms snowBallSource;

    /// <summary>She may throw.</summary>
    public bool action;

    protected override float DaylightRange => 7;
    protected override float Reload => 1;
    protected override float ClipSpeed => 2.75f;
    protected override bool IsReady => action;

    public override void OnObjectInited()
    {
        // A cooldown cut off before its end would leave this false and she could not throw again.
        action = true;
        base.OnObjectInited();
    }

    public override void Fire(Entity target)
    {
        // Level 0 reads the first entry. Levels past the end use the last: with seven entries,
        // level 8 reads index 6.
        var at = Math.Min(GamePlay_Data.GetLevelTalent(database.talentID), database.percentDamageSnowBall.Length - 1);
        var ball = PoolingManager.Spawn<RylaiSnowBallController>(snowBallSource.For(maxLevel), posAttack.Position);
        (ball.layerTarget, ball.timeFreeze) = (layerTarget, FreezeSeconds);
        ball.damager = damager.Times(database.percentDamageSnowBall[at] / 100);
        // The bonus is a percentage and the result loses its fraction: 5 with a bonus of 30 gives
        // 6.5, stored as 6.
        ball.lifeTime = (int)(database.timeLife * (1 + database.percentLifeTimeSnowBall[at] / 100));
        ball.Entity.SetScale(1 + database.sizePercent[at] / 100);
        // Set on every throw, also to false, since a pooled ball can still hold the value of an
        // earlier one.
        ball.canShoot = at > 0;
        if (ball.canShoot)
        {
            Log.Info($"{at} current Level");
            (ball.countBullet, ball.coolDown) = (database.countBullet[at], database.timeCooldown[at]);
            ball.damagerProjectIle = damager.Times(database.percentDamageIceProjectile[at] / 100);
        }
        ball.Fire(target.Position);
        StartRoutine(IECooldown());
    }

    protected override void OnStart()
    {
        base.OnStart();
        Log.Info("add event");
    }

    private IEnumerator<Wait> IECooldown()
    {
        action = false;
        // A cooldown of 5 in the data means a wait of 3 seconds.
        yield return Wait.Seconds(database.cooldown - CooldownDiscount);
        action = true;
    }
}
