namespace Swarmwake.Game.Tests;

/// <summary>A named boss's name and health stand in one place at the top of the screen, not over the boss.</summary>
public sealed class BossPanelTests
{
    [Fact]
    public void The_panel_names_the_boss_once_it_has_come_and_follows_its_health_until_it_falls()
    {
        using var run = TestRun.Start().Undying().Unarmed();
        var panel = Scene.Find<BossPanel>()!;
        var boss = run.AddBoss("Boss1", 1, 5);
        var brain = boss.Require<Boss_Controller>();

        run.Advance(0.5f);
        Assert.False(brain.IsVisible);
        Assert.Null(panel.Shown);

        run.AdvanceUntil(() => brain.IsVisible).Advance(0.1f);
        Assert.Equal("Thundergrum", panel.title.PlainText);
        Assert.True(panel.look.IsActive);
        var health = boss.Require<Base_Data>();
        boss.Hit(new Damager { damage = health.maxHp / 4 });
        run.Advance(0.1f);
        Assert.Equal(0.75f, panel.fill.FillAmount, tolerance: 0.01f);
        // Its own bar goes on following the health, unseen.
        var bar = boss.Find("HealthBar")!;
        Assert.Equal(0.75f, bar.Require<Blood>().hpBar.Fill, tolerance: 0.01f);
        Assert.All(bar.GetAllInChildren<SpriteRenderer>(), look => Assert.Equal(0, look.Alpha));

        boss.Kill();
        run.Advance(0.1f);
        Assert.False(panel.look.IsActive);
    }
}
