/*
 * Tests the arena from the player's board down to the records on the server: joining a room,
 * ranking runs, closing a room after its day, collecting rewards and moving rank. Rooms and
 * memberships are mostly written straight into the database with Put and FillRoom, then the real
 * board is opened on them. What happened is read from the screen, from GameDatas and from the
 * player's record through Standing. Tests that need several devices or a broken connection launch
 * their games from a TestServer, and those that don't use a plain TestGame.
 */
using static Swarmwake.Game.Tests.OnlineSteps;
using static Swarmwake.Harness.OnlineRecords;

namespace Swarmwake.Game.Tests;

/// <summary>Ranks, rooms and rewards of the arena.</summary>
public sealed class ArenaTests
{
    /// <summary>
    /// OwnId is looked up at each use and follows the device launched last, so the same property
    /// means another record after a further Launch.
    /// </summary>
    private static string OwnRecord => $"{ArenaAPI.root}playerDatas/{OwnId}";

    /// <summary>
    /// Whole numbers come back from the database as long, and the casts accept no other type. A
    /// player without a record makes them throw instead of giving a zero.
    /// </summary>
    private static (long Rank, long Room) Standing =>
        ((long)Get($"{OwnRecord}/rank").Value!, (long)Get($"{OwnRecord}/room").Value!);

    [Fact]
    public void A_fresh_database_gives_a_room_whose_row_keeps_the_best_run()
    {
        using var game = new TestGame().OpenRanking("Arena");
        Assert.True(game.Shows("Room: 0 (1/20") && game.Shows("Ends in: 23:59:58"));
        Assert.True(game.Advance(2).Shows("Ends in: 23:59:56"));

        game.PlayRun(seconds: 4.5f, kills: 70);
        Assert.Equal("Kills: 70", Assert.Single(Rows<ArenaPlayerItem>()).countKilledText.Text);

        // The second run has more kills but lasted 2.5 seconds against 4.5. Time decides first, so
        // the row must not change.
        game.PlayRun(seconds: 2.5f, kills: 99);
        Assert.Equal("Kills: 70", Assert.Single(Rows<ArenaPlayerItem>()).countKilledText.Text);
    }

    [Fact]
    public void Before_a_run_the_own_row_shows_the_joining_second_and_after_it_the_runs_hero_while_the_quiet_room_shows_the_hero_chosen_now()
    {
        using var game = new TestGame().OpenRanking("Arena");
        var standIn = Assert.Single(Rows<ArenaPlayerItem>());
        // Joining writes an entry of one second and no kills before any run is played.
        Assert.Equal(("Kills: 0", "00:00:01"), (standIn.countKilledText.Text, standIn.timeText.Text));
        Assert.True(standIn.herosUsedItem.Entity.ActiveSelf);
        Assert.False(standIn.droneUsedItem.Entity.ActiveSelf);

        game.PlayRun(seconds: 4.5f, kills: 70);
        GameDatas.UnlockHero(HeroID.hero2);
        // The choice changes after the run, so the row must go on showing hero1, with which the
        // run was played.
        GameDatas.heroSelected = HeroID.hero2;
        game.OpenRanking("Arena");

        var hero1 = ResourcesData.GetHeroDatabase(HeroID.hero1)!.icon;
        Assert.All(
            Scene.FindAll<ArenaPlayerItem>().Where(row => row.id == OwnId),
            row => Assert.Equal((hero1, "Kills: 70"), (row.herosUsedItem.image.Sprite, row.countKilledText.Text))
        );
        // The figure beside the board follows the present choice instead, so it changes to hero2.
        var standing = Scene.Find<RankingFiller>()!.Entity.Find("Hero")!.RequireInChildren<Rig>();
        Assert.Equal("heroes/raphen", standing.Figure.Name);
    }

    /// <summary>
    /// Expected texts list the rows from the top: "10+ | 30= | 5-" is ten that go up, a bar, thirty
    /// that stay, a bar and five that go down. With 20 entries nobody moves, and one more is enough
    /// for the first ten to rise. Rank 10 has nobody rising and rank 1 nobody falling.
    /// </summary>
    [Theory]
    [InlineData(4, 20, "20=")]
    [InlineData(4, 21, "10+ | 11=")]
    [InlineData(4, 45, "10+ | 30= | 5-")]
    [InlineData(10, 45, "40= | 5-")]
    [InlineData(1, 45, "10+ | 35=")]
    public void Markers_and_bars_show_who_would_change_rank(int rank, int entries, string expected)
    {
        using var game = new TestGame();
        // The player's own entry makes up the number, hence one rival less than there are entries.
        FillRoom(rank, rivals: entries - 1, ownPlace: 7);

        game.OpenRanking("Arena").Click("Rules", "Close").Advance(1);

        // Walks all visible children of the list in their order on screen. A child that is no
        // player row is a bar; in a row the first arrow means up, the second down, and neither
        // means staying.
        var marks = Rows<ArenaPlayerItem>()[0]
            .Entity.Parent!.Children.Where(row => row.ActiveSelf)
            .Select(row => row.Get<ArenaPlayerItem>()?.rankPlusObjs)
            .Select(arrows =>
                arrows is null ? '|'
                : arrows[0].ActiveSelf ? '+'
                : arrows[1].ActiveSelf ? '-'
                : '='
            );
        // Splitting at the bars gives one text for each group: its length and the distinct marks
        // in it. A bar in the wrong place leaves two marks in a group, such as "11+=", and fails.
        var groups = string.Concat(marks)
            .Split('|')
            .Select(group => $"{group.Length}{string.Concat(group.Distinct())}");
        Assert.Equal(expected, string.Join(" | ", groups));
    }

    [Fact]
    public void When_the_day_is_over_the_open_board_closes_the_room_and_each_member_collects_once()
    {
        using var server = new TestServer();
        var second = server.Launch("Second");
        // The id has to be kept now, because launching the other device changes OwnId.
        var secondId = OwnId;
        Put(OwnRecord, new Arena.PlayerData { room = 0 });
        var game = server.Launch("First");
        // A room runs for 24 hours and is summed up for one more. This one is 25 hours old less 6
        // seconds, so the summary ends while the board is open.
        FillRoom(rank: 1, rivals: 19, ownPlace: 2, hoursOld: 25 - 6 / 3600.0);
        // An entry with default values ranks last: 19 rivals, the first player and this one make
        // place 21.
        Put($"{RoomPath(1)}/playerDatas/{secondId}", new Arena.RankData.Room.PlayerData());

        game.OpenRanking("Arena");
        Assert.True(game.ShowsKey("notice_summaryArena") && !UiProbe.CanClick("Play"));
        // Nothing is clicked here; the open board has to close the room by itself once the six
        // seconds are over.
        game.Advance(6);
        Assert.True(game.Shows("You finished in place 2!"));
        // Coming back to the arena after the claim must not pay a second time.
        game.Click("Claim", "Close", "Arena").Advance(1);
        Assert.Equal((1500, 40, (2L, 0L)), (GameDatas.Gold, GameDatas.Gem, Standing));
        Assert.True(game.Shows("Stone") && UiProbe.CanClick("Play"));

        second = server.Launch("Second").OpenRanking("Arena");
        Assert.True(second.Shows("You finished in place 21!"));
        // Place 21 of 21 stays at rank 1, but room 0 is closed, so the next one is room 1.
        Assert.Equal((400, (1L, 1L)), (GameDatas.Gold, Standing));
    }

    [Theory, InlineData(false), InlineData(true)]
    public void Losing_the_server_at_any_request_of_a_close_out_leaves_no_overlay_and_pays_once(bool lastArrives)
    {
        using var server = new TestServer();
        var game = server.Launch("Player").OpenRanking("Leaderboard").Click("Close");
        var wasCut = true;
        // Round n lets n requests through before the connection is cut, and the loop ends with the
        // first round that needed no more than that. Every request of the close-out is thus hit
        // once, without a fixed count that would have to follow changes to the code.
        for (var requests = 0; wasCut; requests++)
        {
            // Gold, the rooms of the next rank and the overdue room are put back, so that each
            // round starts from the same state and none can hide behind the last.
            GameDatas.Gold = 0;
            Put($"{ArenaAPI.root}rankDatas/Rank4/rooms", null);
            FillRoom(rank: 3, rivals: 20, ownPlace: 1, hoursOld: 26);

            server.CutAfter(requests, lastArrives);
            game.Click("Arena").Advance(0.5f);
            wasCut = server.IsCut;
            Assert.False(IsBusy);
            // The notice must appear exactly when the connection was lost, and the busy overlay in
            // neither case.
            Assert.Equal(wasCut, game.ShowsKey("notice_arenaDisconnected"));

            server.Mend();
            Leave(game).Click("Arena").Advance(0.5f);
            // Gold covers both visits, so 4000 means one payment whether the cut came before or
            // after it. The round's number stands on both sides only to be named when the test
            // fails.
            Assert.Equal((requests, 4000, (4L, 0L)), (requests, GameDatas.Gold, Standing));
            Assert.Equal(20, Get($"{RoomPath(3)}/resultDatas").Children.Count(result => result.Key != OwnId));
            Assert.True(Leave(game).Shows("Tournament"));
        }

        // Whether a claim is waiting depends on where the cut fell, so both ways out are needed.
        static TestGame Leave(TestGame game) =>
            UiProbe.CanClick("Claim") ? game.Click("Claim", "Close") : game.Click("Close");
    }

    [Fact]
    public void A_member_without_a_result_leaves_at_the_same_rank_and_one_crowded_out_of_a_full_room_gets_the_next()
    {
        using var server = new TestServer();
        var game = server.Launch("Player");

        FillRoom(rank: 5, rivals: 3, ownPlace: null, hoursOld: 30);
        // The room is closed and has a result for a rival only, so the player gets no gold and
        // keeps rank 5, but moves on to room 1.
        Put(RoomPath(5), new { activate = false, resultDatas = new { rival0 = new { top = 1 } } });
        Put(OwnRecord, new Arena.PlayerData { rank = 5, room = 0 });
        game.OpenRanking("Arena");
        Assert.Equal((0, (5L, 1L)), (GameDatas.Gold, Standing));

        // The record names room 0, but fifty rivals fill it and the player has no entry there; the
        // next room then holds the player alone.
        FillRoom(rank: 2, rivals: 50, ownPlace: null);
        Put(OwnRecord, new Arena.PlayerData { rank = 2, room = 0 });
        game.Click("Close", "Arena").Advance(1);
        Assert.Equal((2L, 1L), Standing);
        Assert.Single(Rows<ArenaPlayerItem>());
    }

    [Fact]
    public void An_overdue_room_that_will_not_close_shows_the_disconnected_state_and_stops_asking()
    {
        using var server = new TestServer();
        var game = server.Launch("Player");
        // The server lets no player close a room in which they have no entry.
        FillRoom(rank: 1, rivals: 3, ownPlace: null, hoursOld: 30);
        Put(OwnRecord, new Arena.PlayerData { room = 0 });

        game.OpenRanking("Arena");
        // From here any request would trip the cut. That it is still not tripped after five
        // seconds proves that the board sent none, even though its room stays overdue.
        server.CutAfter(0);

        Assert.True(game.Advance(5).ShowsKey("notice_arenaDisconnected"));
        Assert.False(server.IsCut);
    }

    [Fact]
    public void Maintenance_a_newer_version_and_a_ban_each_show_their_notice_and_start_no_run()
    {
        using var server = new TestServer();
        var game = server.Launch("Player");

        Put($"{ArenaAPI.root}activate", false);
        Assert.True(game.OpenRanking("Arena").ShowsKey("notice_maintenanceSystem"));
        Assert.False(Board_UIs.Instance.IsBoardOpening());

        Put($"{ArenaAPI.root}activate", true);
        Put(GameVersion.versionPath, "99.0");
        Assert.True(game.Click("NoticePopup/Close", "Arena").Shows("The arena needs version 99.0"));
        Assert.False(Board_UIs.Instance.IsBoardOpening());

        // Removing the version record lifts the demand for a newer game, so the arena opens again
        // for the ban check.
        Put(GameVersion.versionPath, null);
        game.Step().Click("Cancel", "Arena").Advance(1);
        // The ban comes while the board is already open, so pressing Play has to ask again instead
        // of relying on what was known at opening.
        AccountAPI.Ban(OwnId);
        Assert.True(game.Step().Click("Play").ShowsKey("notice_banned"));

        // With the server gone the ban can't be looked up either, and the player must still be in
        // the menu three seconds later.
        server.CutAfter(0);
        game.Click("NoticePopup/Close", "Play").Advance(3);
        Assert.Equal("GameMenu", LoadingManager.sceneCurrent);
    }

    [Theory, InlineData(false), InlineData(true)]
    public void A_banned_player_meets_the_ban_notice_on_a_readable_board_whether_placed_before_or_not(bool placed)
    {
        using var server = new TestServer();
        var game = server.Launch("Player");
        // Joins the room before the ban, so that there is an entry to show.
        if (placed)
            game.OpenRanking("Arena").Click("Close");
        AccountAPI.Ban(OwnId);

        game.Step().OpenRanking("Arena");
        Assert.True(game.ShowsKey("notice_banned"));
        Assert.False(game.ShowsKey("notice_arenaDisconnected") || UiProbe.CanClick("Play"));
        // Closing the popup must not hide the reason: the board itself keeps showing it.
        Assert.True(game.Click("NoticePopup/Close").Advance(2).ShowsKey("notice_banned"));
        Assert.True(game.Shows(placed ? "Room: 0 (1/20" : LanguageManager.GetText("notice_noRoomArena")));
        // A player banned before joining gets no entry, while an earlier entry stays in view.
        Assert.Equal(placed ? [OwnId] : [], Rows<ArenaPlayerItem>().Select(row => row.id));
    }

    [Fact]
    public void Hostile_entries_are_shown_harmlessly_and_a_room_time_counts_as_an_instant()
    {
        using var game = new TestGame();
        // The same moment is written with an offset of eleven hours. Read as an instant the room
        // is two hours old, leaving just under 22 hours; read as local time it would be eleven
        // hours off.
        var created = new DateTimeOffset(Clock.UtcNow.AddHours(-2)).ToOffset(TimeSpan.FromHours(11));
        // The entry claims the player's own id, but rows are known by their key, "odd". Its hero,
        // drone and country are numbers outside the known ones, and the name carries markup that
        // has to appear as plain text.
        var odd = new
        {
            id = OwnId,
            playerName = "<size=900%>Big",
            heroSelected = 99,
            droneSelected = -4,
            countryCode = 7777,
            time = "01:00:00",
        };
        Put(
            RoomPath(1),
            new
            {
                info = new { map = 999, timeCreatedJson = JsonParse.ToJson(created) },
                playerDatas = new { odd, broken = "x" },
            }
        );

        game.OpenRanking("Arena");

        // An hour beats the player's one-second entry, and the entry that is a mere text comes
        // last instead of breaking the list.
        Assert.Equal(["odd", OwnId, "broken"], Rows<ArenaPlayerItem>().Select(row => row.id));
        Assert.True(game.Shows("<size=900%>Big") && game.Shows("Ends in: 21:59:"));
        // Even with a map number of 999 the run has to start.
        game.Click("Play").AdvanceUntil(() => LoadingManager.sceneCurrent == "GamePlay").Advance(1);
    }
}
