/*
 * Runs the preferences against a real temporary folder and plays out restarts by resetting the
 * engine's statics and opening the folder again. Most save tests start from SaveGold(1, 2), which
 * leaves 2 in the save and 1 in its .bak copy, so the amount that loads tells which file it came
 * from. They then damage, replace or rename files, relaunch, and check the amount, the reported
 * recovery and the names under which bad files were set aside. Failing saves are driven by
 * stepping frames until the expected file or error appears. A last test checks the messages for
 * malformed content.
 */
using System.Diagnostics;
using Swarmwake.Files.Tests;

namespace Swarmwake.Engine.Tests;

/// <summary>The save file and the loading of content.</summary>
public sealed class StorageTests : EngineTest
{
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    /// <summary>
    /// The save's neighbours share this name with an ending: .bak for the copy before it, .new for
    /// one being written, .lock, and the names for what was set aside.
    /// </summary>
    private string SaveFile => Path.Combine(folder, "save.dat");

    [Fact]
    public void Values_keep_their_types_across_a_restart()
    {
        Preferences.Open(folder);
        Preferences.SetInt("whole", -3);
        Preferences.SetFloat("real", 0.25f);
        Preferences.SetString("text", "añejo\n");

        // No frame is stepped and Close is not called, so the values must be on disk by the time
        // the folder is opened again.
        Relaunch();

        Assert.Equal(
            (-3, 0.25f, "añejo\n"),
            (Preferences.GetInt("whole"), Preferences.GetFloat("real"), Preferences.GetString("text"))
        );
        // A key that holds text gives the fallback when asked for as a whole number.
        Assert.Equal(7, Preferences.GetInt("text", 7));
    }

    [Fact]
    public void A_change_reaches_the_disk_within_a_second_of_play()
    {
        Preferences.Open(folder);
        Preferences.SetInt("gold", 1);

        Step(Time.FramesPerSecond);

        // One second of frames has been stepped, but the file may take longer to appear, so this
        // waits in real time without stepping further.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(SaveFile), TimeSpan.FromSeconds(30)));
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("zeroed")]
    [InlineData("truncated")]
    [InlineData("one bit")]
    [InlineData("unknown type")]
    [InlineData("text past the end")]
    [InlineData("number cut short")]
    [InlineData("version 0")]
    [InlineData("far too large")]
    public void A_damaged_save_is_set_aside_and_the_last_good_copy_loads(string damage)
    {
        SaveGold(1, 2);
        var bytes = File.ReadAllBytes(SaveFile);
        // The last 8 bytes are the checksum, and before them stands the 4-byte amount with its
        // type byte in front. So "one bit" flips a bit inside the amount, "unknown type" puts 99
        // at the fifth byte from the body's end, and "version 0" swaps the 17-byte heading. "far
        // too large" passes through here unchanged.
        bytes = damage switch
        {
            "empty" => [],
            "zeroed" => new byte[bytes.Length],
            "truncated" => bytes[..^3],
            "one bit" => [.. bytes[..^10], (byte)(bytes[^10] ^ 1), .. bytes[^9..]],
            // These keep a true checksum over a body that makes no sense.
            "unknown type" => Sealed([.. Body(bytes)[..^5], 99, .. Body(bytes)[^4..]]),
            "text past the end" => Sealed([.. Body(bytes), 4, (byte)'k', 0x7F]),
            "number cut short" => Sealed([.. Body(bytes)[..^2]]),
            "version 0" => Sealed([.. "SWARMWAKE SAVE 0\n"u8, .. Body(bytes)[17..]]),
            _ => bytes,
        };
        File.WriteAllBytes(SaveFile, bytes);
        if (damage == "far too large")
        {
            // Stretches the good save to 100 times 1,048,576 bytes. The handle closes at the end
            // of this block, before the file is read back.
            using var huge = File.OpenWrite(SaveFile);
            huge.SetLength(100L << 20);
        }
        // Read before the relaunch, which moves the file away, to prove that it is set aside byte
        // for byte.
        var damaged = File.ReadAllBytes(SaveFile);

        Relaunch();

        // Gold is 1, not 2, because it comes from the .bak copy.
        Assert.Equal((1, SaveRecovery.LoadedLastGoodCopy), (Preferences.GetInt("gold"), Preferences.Recovery));
        Assert.Equal(damaged, File.ReadAllBytes(SaveFile + ".damaged-1"));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_save_from_a_newer_version_is_kept_for_it_and_named_as_such(bool copyIsNewerToo, int gold)
    {
        SaveGold(1, 2);
        byte[] newer = [.. "SWARMWAKE SAVE 12\nwhatever version 12 writes"u8];
        File.WriteAllBytes(SaveFile, newer);
        // With both files newer nothing readable is left, so gold falls back to 0. The recovery
        // reads the same either way.
        if (copyIsNewerToo)
            File.WriteAllBytes(SaveFile + ".bak", newer);

        Relaunch();

        Assert.Equal((gold, SaveRecovery.SetAsideNewerVersion), (Preferences.GetInt("gold"), Preferences.Recovery));
        Assert.Equal(newer, File.ReadAllBytes(SaveFile + ".newer-version-1"));
        Assert.Equal(copyIsNewerToo, File.Exists(SaveFile + ".bak.newer-version-1"));
        Assert.Empty(Directory.GetFiles(folder, "*damaged*"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_save_cut_short_before_or_between_its_renames_leaves_the_old_one(bool oldWasMovedAway)
    {
        // A save is written to .new, then the old one is renamed to .bak, then .new takes its
        // place. "SWARM" is a new save broken off in the writing, and the flag picks whether the
        // first rename had happened. Gold 2 must load from wherever the old save stands, without
        // being called a recovery.
        SaveGold(1, 2);
        File.WriteAllText(SaveFile + ".new", "SWARM");
        if (oldWasMovedAway)
            File.Move(SaveFile, SaveFile + ".bak", overwrite: true);

        Relaunch();

        Assert.Equal((2, SaveRecovery.None), (Preferences.GetInt("gold"), Preferences.Recovery));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_whole_new_save_left_before_or_between_its_renames_is_the_one_that_loads(bool oldWasMovedAway)
    {
        SaveGold(1, 2);
        // Here the new save is complete, so its 3 wins over the old 2 and the interrupted renames
        // are finished.
        File.WriteAllBytes(SaveFile + ".new", PreferenceFormat.Encode([new("gold", 3)]));
        if (oldWasMovedAway)
            File.Move(SaveFile, SaveFile + ".bak", overwrite: true);

        Relaunch();

        Assert.Equal((3, SaveRecovery.None), (Preferences.GetInt("gold"), Preferences.Recovery));
        Assert.False(File.Exists(SaveFile + ".new"));
        // Ends the first launch before its save is deleted. The next one then has to fall back on
        // .bak, which shows that the old save of 2 became the copy.
        Statics.Reset();
        File.Delete(SaveFile);
        Preferences.Open(folder);
        Assert.Equal(2, Preferences.GetInt("gold"));
    }

    [Theory]
    [InlineData("pipe", "save.dat", SaveRecovery.NotAFileLoadedLastGoodCopy)]
    [InlineData("link to /dev/zero", "save.dat", SaveRecovery.NotAFileLoadedLastGoodCopy)]
    [InlineData("link to /dev/urandom", "save.dat", SaveRecovery.NotAFileLoadedLastGoodCopy)]
    [InlineData("link to /nowhere", "save.dat save.dat.new", SaveRecovery.NotAFileLoadedLastGoodCopy)]
    [InlineData("folder", "save.dat", SaveRecovery.NotAFileLoadedLastGoodCopy)]
    [InlineData("pipe", "save.dat save.dat.bak save.dat.new save.dat.lock", SaveRecovery.NotAFileStartedAfresh)]
    [InlineData("link to /dev/zero", "save.dat.bak save.dat.new save.dat.lock", SaveRecovery.None)]
    public void What_is_not_a_plain_file_is_set_aside_unopened_and_saving_goes_on(
        string what,
        string names,
        SaveRecovery recovery
    )
    {
        SaveGold(1, 2);
        // The path after "link to ", or null for a pipe or folder. Null is also what LinkTarget
        // gives for something that is not a link, so one comparison below serves all cases.
        var target = what.StartsWith("link") ? what["link to ".Length..] : null;
        foreach (var name in names.Split(' '))
        {
            var file = Path.Combine(folder, name);
            // Clears the name first. Deleting a file that is not there does nothing, which matters
            // for names such as .new.
            File.Delete(file);
            if (what == "pipe")
                MakePipe(file);
            else if (what == "folder")
                Directory.CreateDirectory(file);
            else
                File.CreateSymbolicLink(file, target!);
        }

        // A pipe opened for reading would wait here for ever, and a device would fill the memory.
        var opening = new Thread(Relaunch) { IsBackground = true };
        opening.Start();
        // A background thread with a time limit turns an open that hangs into a failed test, and a
        // stuck thread does not keep the process alive.
        Assert.True(opening.Join(TimeSpan.FromSeconds(30)), "The save did not open.");

        // With all names replaced nothing is left to load, so 0. With save.dat untouched its 2
        // loads. Otherwise .bak gives 1.
        var kept =
            recovery == SaveRecovery.NotAFileStartedAfresh ? 0
            : recovery == SaveRecovery.None ? 2
            : 1;
        Assert.Equal((kept, recovery), (Preferences.GetInt("gold"), Preferences.Recovery));
        foreach (var name in names.Split(' '))
        {
            var aside = new FileInfo(Path.Combine(folder, $"{name}.not-a-file-1"));
            Assert.Equal(target, aside.LinkTarget);
            Assert.Equal(what == "folder", aside.Attributes.HasFlag(FileAttributes.Directory));
        }
        // The names must be free again, so that an ordinary save and restart work without another
        // recovery.
        Preferences.SetInt("gold", 5);
        Relaunch();
        Assert.Equal((5, SaveRecovery.None), (Preferences.GetInt("gold"), Preferences.Recovery));
    }

    [Fact]
    public void A_save_that_keeps_failing_is_told_once_until_one_goes_through()
    {
        var told = 0;
        Preferences.Open(folder);
        Preferences.SavingFailed += () => told++;
        Preferences.SetInt("gold", 1);
        StepUntil(() => File.Exists(SaveFile));
        File.Delete(SaveFile);
        // A folder in the save's place makes saving fail until it is removed.
        Directory.CreateDirectory(SaveFile);

        // Every change is tried again and fails again.
        for (var gold = 2; gold < 5; gold++)
        {
            Preferences.SetInt("gold", gold);
            // Gold 2, 3 and 4 wait for 1, 2 and 3 errors, so each change has failed at least once
            // before the next is made.
            StepUntil(() => Errors.Count >= gold - 1);
        }
        Assert.Equal(1, told);

        Directory.Delete(SaveFile);
        // No new change is made here: the one still pending has to be saved by the retry. That
        // success also allows the next failure to be told.
        StepUntil(() => File.Exists(SaveFile));
        // Blocks the .new name this time, so a fresh run of failures begins and is told a second
        // time.
        Directory.CreateDirectory(SaveFile + ".new");
        Preferences.SetInt("gold", 7);
        StepUntil(() => told == 2);

        Assert.All(Errors, error => Assert.Contains("could not be saved and will try again", error));
        // Whatever stays in Errors would fail the test on disposal, so expected errors are checked
        // and then cleared.
        Errors.Clear();
        Directory.Delete(SaveFile + ".new");
        Preferences.Close();
        Assert.Empty(Errors);
    }

    [Fact]
    public void On_a_full_disk_the_save_stays_whole_and_the_player_is_told_once_that_the_disk_is_full()
    {
        SaveGold(1);
        var (full, failed) = (0, 0);
        // Ten bytes do not even hold the 17-byte heading, so a save breaks off partway. Close runs
        // inside the block as well, so the final attempt meets the full disk too.
        using (FileSystem.StandIn(new FullDisk(room: 10)))
        {
            Relaunch();
            Preferences.DiskFull += () => full++;
            Preferences.SavingFailed += () => failed++;
            for (var gold = 2; gold < 5; gold++)
            {
                Preferences.SetInt("gold", gold);
                StepUntil(() => Errors.Count >= gold - 1);
            }
            Preferences.Close();
        }
        // A full disk raises its own event once, and the general failure event not at all.
        Assert.Equal((1, 0), (full, failed));
        Assert.All(Errors, error => Assert.Contains("No space left", error));
        Errors.Clear();

        Relaunch();
        Assert.Equal((1, SaveRecovery.None), (Preferences.GetInt("gold"), Preferences.Recovery));
    }

    [Fact]
    public void A_second_copy_of_the_game_and_an_unwritable_folder_are_refused_in_plain_words()
    {
        SaveGold(1);
        Preferences.Open(folder);

        // The folder is already open in this process, which is enough to count as another copy.
        Assert.Contains("Another copy", Assert.Throws<StartupException>(() => new PreferenceFile(folder)).Message);
        // A path that is a plain file stands in for an unwritable folder, since nothing can be
        // created beneath it.
        Assert.Contains(
            "cannot be written",
            Assert.Throws<StartupException>(() => new PreferenceFile(SaveFile)).Message
        );
    }

    /// <summary>
    /// In turn: a field that Tuning lacks, a value of the wrong type, a name outside the enum, and
    /// an object left open, for which the message gives the line instead of a field.
    /// </summary>
    [Theory]
    [InlineData("""{ "sped": 1 }""", "sped")]
    [InlineData("""{ "speed": "fast" }""", "speed")]
    [InlineData("""{ "layer": "Sky" }""", "layer")]
    [InlineData("""{ "speed": 1""", "line 1")]
    public void Malformed_content_is_reported_with_its_file_and_field(string json, string field)
    {
        var message = Assert.Throws<ContentException>(() => Content.Parse<Tuning>("data/x.json", json)).Message;

        Assert.StartsWith("content/data/x.json", message);
        Assert.Contains(field, message);
    }

    public override void Dispose()
    {
        // The reset comes first, so that the preferences are done with the folder before it is
        // deleted.
        base.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    private void Relaunch()
    {
        // The reset ends the old launch and the opening reads the files anew, so nothing held in
        // memory can pass for something saved.
        Statics.Reset();
        Preferences.Open(folder);
    }

    private void SaveGold(params int[] amounts)
    {
        // A launch for each amount makes each a save of its own and pushes the one before into
        // .bak. Close writes the last.
        foreach (var amount in amounts)
        {
            Relaunch();
            Preferences.SetInt("gold", amount);
        }
        Preferences.Close();
    }

    private static void MakePipe(string file)
    {
        // Needs the system's mkfifo command, and fails the test at once if no pipe was made.
        using var made = Process.Start("mkfifo", [file]);
        made.WaitForExit();
        Assert.Equal(0, made.ExitCode);
    }

    private static void StepUntil(Func<bool> condition) =>
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    // Steps before checking, so at least one frame runs even if the condition
                    // already holds. The limit is real time, not a count of frames.
                    Step();
                    return condition();
                },
                TimeSpan.FromSeconds(30)
            )
        );

    /// <summary>A save's bytes without their checksum.</summary>
    private static byte[] Body(byte[] save) => save[..^sizeof(ulong)];

    /// <summary>Bytes with a checksum that holds over them, whatever they say.</summary>
    private static byte[] Sealed(byte[] body)
    {
        // The 64-bit FNV-1a hash: xor in a byte, then multiply, with overflow wrapping. It has to
        // match the save format's own checksum, or the cases built here would be refused for the
        // checksum and not for their body.
        var hash = 0xCBF29CE484222325;
        foreach (var value in body)
            hash = (hash ^ value) * 0x100000001B3;
        return [.. body, .. BitConverter.GetBytes(hash)];
    }

    private sealed record Tuning(float speed = 0, DrawLayer layer = default);
}
