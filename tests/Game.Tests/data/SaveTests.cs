/*
 * Covers the path of a value into storage and back: GameDatas holds the game's values, SavePrefs
 * stores them scrambled, and Preferences is the plain store beneath, which the tests use to look
 * at or damage raw entries. Further tests cover what a write sets off, such as levels, events and
 * quest counts, and the scrambled number types. One test makes the disk fail under a second
 * TestGame. The keys and formats written out here are a contract with saves that players already
 * have, so changing one loses their progress.
 */
namespace Swarmwake.Game.Tests;

/// <summary>What is stored, and what a restart reads back.</summary>
public sealed class SaveTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Numbers_are_stored_in_the_form_that_existing_saves_have()
    {
        GameDatas.Gold = 1234;

        // Key and number are both scrambled. If either form changed, existing saves would no
        // longer be found or read.
        Assert.Equal("7C2IMw==", Preferences.GetString("R29sZA=="));
        Assert.False(Preferences.Has("Gold"));
    }

    [Fact]
    public void A_scrambled_entry_hides_a_plain_one_which_hides_the_default()
    {
        Assert.Equal(7, SavePrefs.GetInt("X", 7));
        // Writing through Preferences makes a plain entry, which SavePrefs reads as long as no
        // scrambled one exists.
        Preferences.SetInt("X", 5);
        Assert.Equal(5, SavePrefs.GetInt("X", 7));
        SavePrefs.SetInt("X", -9);
        Assert.Equal(-9, SavePrefs.GetInt("X", 7));
        // Deleting removes the scrambled entry alone, so the plain 5 shows through again.
        SavePrefs.DeleteKey("X");
        Assert.Equal(5, SavePrefs.GetInt("X", 7));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("AA==")]
    [InlineData("[null]")]
    [InlineData("[{\"heroID\":")]
    public void A_damaged_entry_reads_as_nothing(string text)
    {
        // The same text goes to a number, two lists and a time, so each reader must fall back to
        // 0, empty or the default without throwing. The rows include an empty text, a JSON null, a
        // list holding null and JSON that breaks off.
        foreach (var key in new[] { "R29sZA==", "ListEquipmentgun", "HeroesTeamhero1", "TimeTargetDailyGift" })
            Preferences.SetString(key, text);

        Assert.Equal(0, GameDatas.Gold);
        Assert.Empty(GameDatas.GetEquipments(EquipmentID.gun));
        Assert.Empty(GameDatas.GetHeroesTeam(HeroID.hero1));
        Assert.Equal(default, GameDatas.timeTargetDailyGift);
    }

    [Fact]
    public void Progress_survives_a_restart_under_its_agreed_keys()
    {
        // The half second shows whether fractions survive the stored text.
        var when = TestGame.DefaultNow.AddMilliseconds(500);
        GameDatas.SetLevelSkillHero(HeroID.hero3, 2, 4);
        GameDatas.SetRankEquipment(EquipmentID.armorPlus, "1234567", 5);
        GameDatas.SetHeroesTeam(HeroID.hero1, [new(HeroID.hero3, 1), new(HeroID.hero5, 2)]);
        GameDatas.timePlayEventTryHero = when;

        // The restart comes before the reading, so that the values come from the store and not
        // from memory.
        game.Restart();

        Assert.Equal(4, SavePrefs.GetInt("LevelSkill2Herohero3"));
        Assert.Equal(5, SavePrefs.GetInt("RankEquipmentarmorPlus1234567"));
        Assert.Equal("""[{"heroID":3,"slot":1},{"heroID":5,"slot":2}]""", SavePrefs.GetString("HeroesTeamhero1"));
        Assert.Equal(new(HeroID.hero5, 2), GameDatas.GetHeroesTeam(HeroID.hero1)[1]);
        // The offset depends on the time zone of the machine, so any is accepted.
        Assert.Matches("""^"2030-05-15T12:00:00\.5[+-]\d\d:\d\d"$""", SavePrefs.GetString("TimePlayTryHero"));
        Assert.Equal(when, GameDatas.timePlayEventTryHero);
    }

    [Fact]
    public void A_pipe_for_a_save_is_told_at_start_and_saves_that_then_fail_are_told_once()
    {
        var folder = Directory.CreateTempSubdirectory("swarmwake-").FullName;
        var save = Path.Combine(folder, "save.dat");
        // The pipe must be in place before the game starts, as it is found at startup. This needs
        // a system with the mkfifo command.
        using (var made = System.Diagnostics.Process.Start("mkfifo", [save]))
            made.WaitForExit();
        using var odd = new TestGame(dataFolder: folder);
        string Notice(string key) => LanguageManager.GetText(key);

        // The disk is written on a thread of its own, so the frames wait for it in real time.
        void StepUntil(Func<bool> condition) =>
            Assert.True(
                SpinWait.SpinUntil(
                    () =>
                    {
                        odd.Step();
                        return condition();
                    },
                    TimeSpan.FromSeconds(30)
                )
            );

        odd.Load("GameStart").Advance(1.5f);
        Assert.True(odd.Shows(Notice("notice_save_NotAFileStartedAfresh")));
        odd.Click("NoticePopup/Close").OpenQuietMenu();
        StepUntil(() => File.Exists(save));
        // A write still on its way may put the file back between the two steps, so swap until the folder stands.
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    // A folder at the save's path makes later writes fail. If a write has put the
                    // file back after the delete, CreateDirectory throws an IOException and both
                    // steps are repeated.
                    try
                    {
                        File.Delete(save);
                        Directory.CreateDirectory(save);
                        return true;
                    }
                    catch (IOException)
                    {
                        return false;
                    }
                },
                TimeSpan.FromSeconds(10)
            )
        );
        // Switched off only now, because errors are expected from here on; an earlier one still
        // fails the test.
        odd.FailsOnError = false;
        GameDatas.Gold = 5;
        StepUntil(() => odd.Shows(Notice("notice_save_failing")));
        odd.Advance(1).Click("NoticePopup/Close").Advance(1);
        var failures = odd.Errors.Count;
        GameDatas.Gold = 6;
        // Waiting for two more failures gives a second notice time to appear before its absence is
        // checked.
        StepUntil(() => odd.Errors.Count >= failures + 2);

        Assert.False(odd.Shows(Notice("notice_save_failing")));
        Assert.All(odd.Errors, error => Assert.Contains("could not be saved", error));
        // The game is ended before its folder is deleted, so that it no longer uses it. The using
        // declaration disposes it again at the end, which Dispose must bear.
        odd.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// A bar must be exceeded, not just filled. The first holds 400, so 450 gives level 2 with 50
    /// left; the second holds 600, so 1000 still fits at level 2, and 1001 gives level 3 with 1.
    /// </summary>
    [Theory]
    [InlineData(400, 1, 400)]
    [InlineData(450, 2, 50)]
    [InlineData(1000, 2, 600)]
    [InlineData(1001, 3, 1)]
    public void Experience_beyond_a_full_bar_becomes_levels(int written, int level, int left)
    {
        var heard = new List<object?>();
        EventDispatcher.AddEvent(EventID.PlayerChanged, heard.Add);

        GameDatas.playerExp = written;

        Assert.Equal((level, left), (GameDatas.playerLevel, GameDatas.playerExp));
        // The level is announced before the experience, and once even when two levels are gained;
        // without a new level only the experience is heard.
        Assert.Equal(level > 1 ? [level, left] : [left], heard);
    }

    [Fact]
    public void Gems_gained_and_spent_count_toward_their_quests()
    {
        foreach (var balance in new[] { 100, 150, 120, 120 })
            GameDatas.Gem = balance;

        // Earned is 100 + 50 = 150 and spent is 150 - 120 = 30; writing the same balance again
        // counts as neither.
        Assert.Equal((150, 30), (QuestValue.countEarnCrystalQuest, QuestValue.countUseCrystal));
    }

    /// <summary>
    /// Case doesn't matter, but digits must not pass: plain enum parsing would read "001" as the
    /// number 1.
    /// </summary>
    [Theory]
    [InlineData("es", CountryCode.ES)]
    [InlineData("AX", (CountryCode)249)]
    [InlineData("001", CountryCode.none)]
    [InlineData("IV", CountryCode.none)]
    [InlineData("", CountryCode.none)]
    public void A_region_is_matched_by_name_only(string region, CountryCode country) =>
        Assert.Equal(country, GameDatas.CountryOfRegion(region));

    [Fact]
    public void Scrambled_numbers_calculate_like_plain_ones_but_survive_division_by_zero_and_overflow()
    {
        // Division cuts toward zero, so -3.5 becomes -3. The next two results stand where plain
        // integers would throw: dividing by zero gives 0, and int.MinValue / -1 wraps to itself.
        Assert.Equal(-3, (new CodeInt(-7) / new CodeInt(2)).value);
        Assert.Equal(0, (new CodeInt(7) / default(CodeInt)).value);
        Assert.Equal(int.MinValue, (new CodeInt(int.MinValue) / new CodeInt(-1)).value);
        Assert.Equal(default, new CodeInt(0));
        Assert.Equal(3.75f, (new CodeFloat(1.5f) * new CodeFloat(2.5f)).value);
    }

    [Fact]
    public void Asking_for_an_upgrade_at_every_hit_makes_no_garbage()
    {
        GameDatas.SetLevelGeneralUpgrade(GeneralUpgradeID.critX10, 20);
        // This call also does any work of a first use, so that the measured loop doesn't include
        // it.
        Assert.Equal(1, ResourcesData.GetUpgradeValue(GeneralUpgradeID.critX10));
        const int Hits = 1000;

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < Hits; i++)
            ResourcesData.GetUpgradeValue(GeneralUpgradeID.critX10);

        // Whole-number division forgives fewer than 1000 stray bytes in total, but an object made
        // at each call would leave at least its own size.
        Assert.Equal(0, (GC.GetAllocatedBytesForCurrentThread() - before) / Hits);
    }
}
