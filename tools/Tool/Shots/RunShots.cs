/*
 * Stages two pictures of the field itself: pickups laid out on the ground, and the hero inside the
 * boss barrier.
 */
namespace Swarmwake.Tool.Shots;

/// <summary>The field of a run: the hero, what lies on the ground, and the boss arena.</summary>
internal static class RunShots
{
    public static IEnumerable<Shot> All() => [new("run/pickups", ShowPickups), new("run/arena", ShowArena)];

    private static void ShowPickups()
    {
        var run = TestRun.Start();
        string[] pickups =
        [
            .. "GemSmall GemMedium GemLarge GemHuge Gold GoldBag Gem AncientCoin".Split(' '),
            .. "Equipment HealthPotion Meat Magnet Bomb Lantern".Split(' '),
        ];
        // Lays 14 pickups in rows of seven, centred on x = 0. Index 8 is column 1 of row 1, so it
        // lands at x = -2.4, y = 4.
        for (var i = 0; i < pickups.Length; i++)
            run.Spawn(pickups[i], i % 7 * 1.2f - 3.6f, 2.6f + i / 7 * 1.4f);
        run.Spawn(Pickups.GoldChest, new Vector2(-2, -5));
        run.Advance(0.8f).Spawn(Pickups.SpinBox, new Vector2(2, -5));
        run.Spawn(Pickups.ItemBox, new Vector2(3, -3)).Require<ItemBox>().Activate(true);
        // One frame, so that the box just activated is drawn in that state.
        run.Advance(Time.RealDelta);
    }

    private static void ShowArena()
    {
        var run = TestRun.Start().Advance(1);
        var point = new Vector2(5, -6);
        BossBarrier.Instance.ActiveBarrier(true, ref point);
        // Lasts far longer than the 0.3 seconds that follow.
        run.Hero.Require<Hero_Immune>().Immunity(9);
        run.Steer(new Vector2(-1, 0.4f)).Advance(0.3f);
    }
}
