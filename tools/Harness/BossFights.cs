namespace Swarmwake.Harness;

/// <summary>Sets boss fights up in a <see cref="TestRun"/>.</summary>
public static class BossFights
{
    /// <summary>Raises the arena around the origin and brings a boss, which fights as it likes.</summary>
    public static Entity AddBoss(this TestRun run, string template, float x = 1.5f, float y = 4)
    {
        var center = Vector2.Zero;
        BossBarrier.Instance.ActiveBarrier(true, ref center);
        return run.Spawn(template, x, y);
    }

    /// <summary>Brings a boss that has made its entrance and now does only what it is told.</summary>
    public static Entity AddTameBoss(this TestRun run, string template, float x = 1.5f, float y = 4)
    {
        var boss = run.AddBoss(template, x, y);
        var brain = boss.Require<Boss_Controller>();
        brain.actions.Clear();
        run.AdvanceUntil(() => brain.IsVisible).Advance(0.2f);
        return boss;
    }

    /// <summary>Starts the attack of that class name and gives the seconds that it asks for.</summary>
    public static float Attack(this Entity boss, string attack) =>
        boss.Components.OfType<IBossAction>().Single(action => action.GetType().Name == attack).Action();

    public static void Kill(this Entity fighter) =>
        fighter.Hit(new Damager { damage = fighter.Require<Base_Data>().hp + 1 });

    /// <summary>Holsters the hero's weapons, so that the boss's shots and minions are left alone.</summary>
    public static TestRun Unarmed(this TestRun run)
    {
        foreach (var weapon in run.Hero.GetAllInChildren<Weapon_Attack>())
            weapon.StopAllRoutines();
        return run;
    }
}
