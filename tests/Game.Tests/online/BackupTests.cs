/*
 * Backs the save up to the server, restores it and checks what survives, what is refused and what
 * is left alone when something fails. Whole-save tests set values, call Backup and Recover and
 * compare; they find the values by reflection or in a registry, so a new one is covered as soon as
 * it exists. Other tests put a handmade backup under the player's id, with numbers and texts in
 * separate groups keyed by plain names. On the device most keys are looked up by their encoded
 * names, so checks on Preferences encode them first.
 */
using System.Reflection;
using System.Text.Json.Nodes;
using static Swarmwake.Game.Tests.OnlineSteps;
using static Swarmwake.Harness.OnlineRecords;

namespace Swarmwake.Game.Tests;

/// <summary>Backing a save up and restoring it.</summary>
public sealed class BackupTests
{
    [Fact]
    public void After_a_wipe_the_start_screens_button_brings_everything_back_and_claimed_rewards_stay_claimed()
    {
        using var game = new TestGame().Load("GameStart").Advance(1.5f);
        // There is no backup yet, so the start screen has nothing to offer.
        Assert.False(UiProbe.CanClick("Recover"));
        (GameDatas.StageCurrent, GameDatas.Gold, GameDatas.giftClaimIndex) = (8, 4321, 1);
        GameDatas.ClaimZoneGift(2);
        GameDatas.UnlockHero(HeroID.hero3);
        var armor = ResourcesData.GetEquipmentDatabases()[0];
        var piece = armor.Grant(rank: 3);
        armor.SetNotice(piece, 1);
        Assert.True(game.BackUp().ShowsKey("notice_backupSuccess") && !game.Shows("Unknown"));

        // Wipes the save but not the backup. The language changed right after it differs from the
        // one backed up, so finding English at the end shows that the restore replaced it.
        SavePrefs.DeleteAll();
        LanguageManager.language = "Spanish";
        game.Restart().Load("GameStart").Advance(1.5f).Click("Recover");
        game.AdvanceUntil(() => LoadingManager.sceneCurrent == "GameMenu");

        Assert.Equal((8, 4321, 1), (GameDatas.StageCurrent, GameDatas.Gold, GameDatas.giftClaimIndex));
        // Had the claims not come back with the rest, the same gifts could be taken twice.
        Assert.True(GameDatas.ClaimedZoneGift(2) && GameDatas.IsUnlockedHero(HeroID.hero3));
        Assert.Equal((3, 1), (armor.GetEquipmentProperty(piece).rank, armor.GetEquipmentProperty(piece).isnew));
        Assert.Equal("English", LanguageManager.language);
    }

    [Fact]
    public void Every_saved_value_survives_a_restore_except_those_that_are_meant_to_reset()
    {
        using var game = new TestGame();
        // Takes all public static properties that can be written. One added later must either
        // survive the restore or be named in the list at the end of this test.
        var values = new[] { typeof(GameDatas), typeof(QuestValue) }
            .SelectMany(type => type.GetProperties(BindingFlags.Public | BindingFlags.Static))
            .Where(property => property.CanWrite)
            .ToList();
        foreach (var property in values)
        {
            // Gives each property a value other than its present one, chosen by type: a flag is
            // turned, 0 becomes 1, 3 becomes 2, and an enum moves to its next number. What is none
            // of these types is taken for a text.
            var changed = property.GetValue(null) switch
            {
                bool flag => !flag,
                // One step that play could take, so that the restore keeps it.
                int number => number >= 3 ? number - 1 : number + 1,
                DateTime => Clock.Now,
                Enum member => Enum.ToObject(property.PropertyType, Convert.ToInt32(member) + 1),
                _ => "changed",
            };
            property.SetValue(null, changed);
        }
        // Read back only after all are set, since this compares what the getters return and not
        // what was handed to the setters.
        var before = values.ToDictionary(property => property, property => property.GetValue(null));

        // Assert.True is the callback itself, so an operation that reports failure fails the test.
        GameCloud.Backup(Assert.True);
        GameCloud.Recover(Assert.True);
        game.Step(2);

        var reset = values
            .Where(property => !Equals(before[property], property.GetValue(null)))
            .Select(property => property.Name);
        // These four are the only values allowed to change. Adding a name here means that players
        // lose that value in a restore. The order follows the letters and not their case, so
        // "playerName" stands before "Ratinggame".
        Assert.Equal(["isPrivacyPolicy", "playerName", "Ratinggame", "WatchAdsCrimsonChest"], reset.Order());
    }

    /// <summary>Each mode names its own plays of the day and their refill time; a backup must carry them all.</summary>
    [Fact]
    public void The_plays_of_the_day_that_each_mode_counts_survive_a_restore()
    {
        using var game = new TestGame();
        // Modes come from the registry, so a new one with daily plays is included without a change
        // here.
        var modes = Registry<ModeDefinition>.All.Where(mode => mode.Daily is not null).ToList();
        var refill = Clock.Today.AddDays(1);
        foreach (var mode in modes)
        {
            mode.Daily!.ResetTime = refill;
            // After the refill one play is taken from each level, so the counts differ from a
            // fresh day's and a restore that merely refilled them would be noticed. A level
            // without a way to lower its count is passed over.
            mode.Daily.Refill(ModeEntry.PlaysPerDay);
            foreach (var level in Enum.GetValues<GameLevel>())
                mode.Plays(level).Lower?.Invoke();
        }
        // Returns the refill time and the plays left as a tuple, which compares by value even when
        // held as an object.
        object Standing(ModeDefinition mode) =>
            (
                mode.Daily!.ResetTime,
                string.Join(' ', Enum.GetValues<GameLevel>().Select(level => mode.Plays(level).Left))
            );
        var before = modes.Select(Standing).ToList();

        GameCloud.Backup(Assert.True);
        GameCloud.Recover(Assert.True);
        game.Step(2);

        // This check and the next guard against an empty success: a known mode must be among those
        // found, and lowering must really have left "2 2 2" somewhere.
        Assert.Contains(modes, mode => mode.Mode == GameMode.darkDungeon);
        Assert.Contains((refill, "2 2 2"), before);
        Assert.Equal(before, modes.Select(Standing));
    }

    /// <summary>
    /// Calls the setters of GameDatas that take a key, then checks that no key written by them goes
    /// missing. It compares the names of the keys, not their values.
    /// </summary>
    [Fact]
    public void Every_key_that_is_saved_per_item_survives_a_restore()
    {
        using var game = new TestGame();
        var armor = ResourcesData.GetEquipmentDatabases()[0];
        // One sample for each parameter type that the setters use. The piece is really granted, so
        // its id belongs to the armor it is used with.
        object[] samples = [1, true, Clock.Now, armor.equipmentID, armor.Grant(rank: 1), new List<HeroTeamStruct>()];
        string[] notPerItem = [nameof(GameDatas.SetEquipments), nameof(GameDatas.SetTimeSave)];
        // Public static methods without a result are taken for setters; IsSpecialName leaves out
        // the accessors of properties. A new void method on GameDatas is therefore called here
        // too, with made-up arguments.
        var setters = typeof(GameDatas)
            .GetMethods(BindingFlags.Public | BindingFlags.Static)
            .Where(method => method.ReturnType == typeof(void) && !method.IsSpecialName)
            .Where(method => !notPerItem.Contains(method.Name));
        // Uses the first sample of the fitting type, else the second value of the enum. A
        // parameter that is neither makes GetValues throw, and then a sample has to be added
        // above.
        object Sample(ParameterInfo parameter) =>
            Array.Find(samples, parameter.ParameterType.IsInstanceOfType)
            ?? Enum.GetValues(parameter.ParameterType).GetValue(1)!;
        foreach (var setter in setters)
            setter.Invoke(null, [.. setter.GetParameters().Select(Sample)]);
        // Quests keep their state through their own properties, which the search through GameDatas
        // doesn't reach.
        foreach (var quest in ResourcesData.GetQuestDatas())
            (quest.claimed, quest.claimedByAds, quest.dateTimeTarget) = (true, true, Clock.Now);
        // ToList takes a copy, because the restore changes the live set of keys.
        var before = Preferences.Keys.ToList();

        GameCloud.Backup(Assert.True);
        GameCloud.Recover(Assert.True);
        game.Step(2);

        // Nothing in play writes this one: the quest milestones are kept in giftClaimIndex.
        Assert.Equal([EncodingData.Encode("DailyQuest1")], before.Except(Preferences.Keys));
    }

    /// <summary>
    /// The first backup has a date but no values; in the second a number is a text. Both must be
    /// found out before the wipe, or the player would lose the old save and get nothing for it.
    /// </summary>
    [Theory]
    [InlineData("""{"LastBackup":"2030-01-01T00:00:00Z"}""")]
    [InlineData("""{"keysInt":{"Gold":"plenty"}}""")]
    public void An_empty_or_unreadable_backup_is_refused_before_anything_is_deleted(string backup)
    {
        using var game = new TestGame();
        GameDatas.Gold = 55;
        Put(GameCloud.packupPath + OwnId, JsonTree.Parse(backup));

        game.OpenQuietMenu().Click("Profile", "Recover", "ConfirmPopup/Ok");

        Assert.True(game.ShowsKey("notice_recoverFail"));
        // 55 was set before the attempt, so finding it again shows that nothing was deleted.
        Assert.Equal(55, GameDatas.Gold);
    }

    [Fact]
    public void A_restore_writes_only_the_catalogues_keys_each_in_its_own_range_and_says_how_many_it_left_out()
    {
        using var game = new TestGame();
        GameDatas.Gold = 55;
        var armor = ResourcesData.GetEquipmentDatabases()[0].equipmentID;
        // Valid and invalid entries are mixed, so a bad one must be left out by itself without
        // spoiling its neighbours. StarStage2 with 3 stars is kept while StarStage1 with 4 is not.
        var keysInt = new JsonObject
        {
            ["Gem"] = 7, // kept, as is each line without a word
            ["LevelHerohero1"] = 5,
            [$"LevelEquipment{armor}1234567"] = 3,
            ["StarStage2"] = 3,
            ["giftClaimIndex"] = -1,
            ["Gold"] = -5,
            ["StageCurrent"] = GameDatas.maxMap + 2,
            ["StarStage1"] = 4,
            ["HeroSelected"] = 999,
            ["DroneSelected"] = (int)DroneID.comingSoon,
            ["IsVoice"] = 2,
            ["LevelHerohero2"] = HeroDatabase.MaxLevel + 1,
            [$"RankEquipment{armor}1234567"] = EquipmentRankConverter.MaxRank + 1,
            [$"LevelEquipment{armor}7654321"] = 3, // a piece that the backup doesn't list
            ["PlayerName"] = 1, // a text key given a number
        };
        // Twenty thousand unknown keys show that names outside the catalogue never reach the save,
        // however many there are.
        for (var junk = 0; junk < 20_000; junk++)
            keysInt[$"junk{junk}"] = junk;
        // The list names piece 1234567 only, which is why numbers for 7654321 are dropped. The
        // other texts fail in different ways: no value, no readable date, and a hero that doesn't
        // exist.
        var keysString = new JsonObject
        {
            [$"ListEquipment{armor}"] = """["1234567"]""",
            ["TimeTargetDailyGift"] = null,
            ["TimeAdsReward"] = "next Tuesday",
            ["HeroesTeamhero1"] = """[{"heroID":999,"slot":1}]""",
            ["PlayerName"] = "Mallory",
        };
        Put(
            GameCloud.packupPath + OwnId,
            new JsonObject
            {
                ["keysInt"] = keysInt,
                ["keysFloat"] = new JsonObject { ["Gold"] = 1e38 },
                ["keysString"] = keysString,
            }
        );

        game.OpenQuietMenu().Click("Profile", "Recover", "ConfirmPopup/Ok").Advance(3);

        // The notice counts the 20,000 junk keys and fourteen of the other entries.
        Assert.True(
            game.Shows(string.Format(Plurals.Instance, LanguageManager.GetText("notice_recoverDropped"), 20_014))
        );
        // Gold is 0, not the 55 from before: the old save is wiped, and a refused value falls back
        // to its default instead of the former one. StageCurrent likewise returns to 1.
        Assert.Equal(
            (7, 0, 1, 5),
            (GameDatas.Gem, GameDatas.Gold, GameDatas.StageCurrent, GameDatas.GetLevelHero(HeroID.hero1))
        );
        // The level 3 is kept although the rank of the same piece is refused and falls back to 1;
        // each key is judged by itself.
        Assert.Equal(
            (3, 1),
            (GameDatas.GetLevelEquipment(armor, "1234567"), GameDatas.GetRankEquipment(armor, "1234567"))
        );
        Assert.Equal(["1234567"], GameDatas.GetEquipments(armor));
        Assert.Equal((0, 3), (GameDatas.GetStarStage(1), GameDatas.GetStarStage(2)));
        Assert.Equal(
            (HeroID.hero1, DroneID.none, true),
            (GameDatas.heroSelected, GameDatas.droneSelected, GameDatas.IsVoice)
        );
        Assert.False(Preferences.Has(EncodingData.Encode("junk1")) || Preferences.Has("PlayerName"));
        // The upper bound allows for keys that the menu writes on its own, but not for the junk.
        Assert.InRange(Preferences.Keys.Count, 7, 40);
    }

    // Each line: keys with their values, then those of them that the restore keeps.
    [Theory]
    [InlineData("LevelSkill1Herohero1=16777216", "")]
    [InlineData("LevelHerohero1=30 LevelSkill1Herohero1=10 LevelSkill3Herohero1=10", "all")]
    [InlineData("LevelHerohero1=30 LevelSkill2Herohero1=11", "LevelHerohero1")]
    [InlineData("LevelHerohero1=12 LevelSkill1Herohero1=7 LevelSkill2Herohero1=6", "LevelHerohero1")]
    [InlineData("RankHerohero1=2 RankHerohero2=1", "RankHerohero2")]
    [InlineData("LevelSpecialUpgrade=-1 LevelGeneralUpgrade=101 NodeGeneralUpgrade=2", "all")]
    [InlineData("LevelSpecialUpgrade=4 LevelGeneralUpgrade=102 NodeGeneralUpgrade=3", "")]
    [InlineData(
        "LevelGeneralUpgradeincreaseDamage=100 LevelGeneralUpgradeincreaseHealItem=3",
        "LevelGeneralUpgradeincreaseDamage"
    )]
    [InlineData("Graphic=4 FightBossEvent=4 TryHeroEvent=3 DarkDungeoneasy=-1", "TryHeroEvent")]
    [InlineData("LevelEquipmentgun1234567=10 RankEquipmentgun1234567=2 UsedEquipmentgun1234567=5", "all")]
    [InlineData(
        "LevelEquipmentgun1234567=11 RankEquipmentgun1234567=2 UsedEquipmentgun1234567=6",
        "RankEquipmentgun1234567"
    )]
    [InlineData("Gold=16777216 CountKillEnemiesQuest=16777216 LevelBossFightboss1=5000", "all")]
    public void A_restore_keeps_each_value_within_what_play_can_reach(string keys, string kept)
    {
        using var game = new TestGame();
        var values = keys.Split(' ')
            .Select(pair => pair.Split('='))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
        // Gem is a value that is always accepted. It keeps a row whose other keys are all refused
        // from being an empty backup, which would be turned down as a whole.
        var keysInt = new JsonObject { ["Gem"] = 7 };
        foreach (var (key, value) in values)
            keysInt[key] = value;
        // The gun's piece has to be listed, or its keys would be dropped for that reason and not
        // for their values.
        var keysString = new JsonObject { ["ListEquipmentgun"] = """["1234567"]""" };
        Put(GameCloud.packupPath + OwnId, new JsonObject { ["keysInt"] = keysInt, ["keysString"] = keysString });

        GameCloud.Recover(Assert.True);
        game.Step(2);

        // An empty text splits into one empty name, which matches no key, so "" means that none is
        // kept. "all" stands for all the keys of the row.
        var keptKeys = kept == "all" ? values.Keys.ToHashSet() : kept.Split(' ').ToHashSet();
        Assert.Equal(7, GameDatas.Gem);
        // Limits can depend on other keys: at rank 2 a gun's level 10 is kept and 11 is not, and
        // skills of 10 pass at hero level 30 while 7 and 6 fail at 12. A refused key may still be
        // present with a default, so being kept needs both the key and the exact value. The key is
        // in the pair so that a failure names it.
        foreach (var (key, value) in values)
            Assert.Equal(
                (key, keptKeys.Contains(key)),
                (key, Preferences.Has(EncodingData.Encode(key)) && SavePrefs.GetInt(key, int.MinValue) == value)
            );
    }

    [Fact]
    public void Without_the_server_a_backup_fails_the_old_one_stays_and_the_game_plays_on()
    {
        using var server = new TestServer();
        var game = server.Launch("Player");
        GameDatas.Gold = 10;
        game.BackUp().Click("NoticePopup/Close");

        GameDatas.Gold = 20;
        // Cuts the connection at the first request, so the backup of 20 gold can't get through.
        server.CutAfter(0);
        Assert.True(game.Click("Backup", "ConfirmPopup/Ok").ShowsKey("notice_backupFail"));
        Assert.False(IsBusy);

        // Without the stored credentials the game has to sign in anew, which it can't do now. The
        // id is read before the restart, while it is still known, to find the backup afterwards.
        File.Delete(Path.Combine(game.DataFolder, OutsideServices.ServerCredentialsFile));
        var id = OwnId;
        Assert.True(game.Restart().Load("GameStart").Advance(1.5f).Click("ConfirmPopup/Ok").Shows("Could not sign in"));
        // Refusing another try must still lead into a run without the server.
        game.Click("Cancel", "Start").AdvanceUntil(() => LoadingManager.sceneCurrent == "GamePlay");

        server.Mend();
        // The earlier backup still holds 10, not 20, so the failed attempt left it as it was. The
        // database returns whole numbers as long, hence 10L.
        Assert.Equal(10L, Get($"Backup/{id}/keysInt/Gold").Value);
    }
}
