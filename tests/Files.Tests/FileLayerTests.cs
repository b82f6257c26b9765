/*
 * Exercises the file layer on a real temporary folder, with FullDisk standing in for the file
 * system where space must run out. The pending notes and the record of a full disk are static and
 * outlive a test, so they are emptied or reset before they are checked.
 */
using System.Diagnostics;

namespace Swarmwake.Files.Tests;

/// <summary>The folders that the game keeps, and what the layer does when the disk fills.</summary>
public sealed class FileLayerTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("swarmwake-files-").FullName;

    public FileLayerTests() => DiskSpace.Reset();

    [Theory]
    [InlineData("link to a folder")]
    [InlineData("link to nowhere")]
    [InlineData("file")]
    [InlineData("pipe")]
    public void What_stands_at_a_kept_folder_is_set_aside_and_told_and_what_a_link_leads_to_is_untouched(string what)
    {
        // The folder that a link may lead to holds a file of the same name as the one written
        // later, so writing through the link would show up as a changed "theirs".
        var elsewhere = Path.Combine(root, "elsewhere");
        Directory.CreateDirectory(elsewhere);
        File.WriteAllText(Path.Combine(elsewhere, "KR"), "theirs");
        var kept = Path.Combine(root, "data", "NationalIcon");
        Directory.CreateDirectory(Path.GetDirectoryName(kept)!);
        switch (what)
        {
            case "link to a folder":
                File.CreateSymbolicLink(kept, elsewhere);
                break;
            case "link to nowhere":
                File.CreateSymbolicLink(kept, Path.Combine(root, "nowhere"));
                break;
            case "file":
                File.WriteAllText(kept, "a file");
                break;
            default:
                using (var made = Process.Start("mkfifo", [kept]))
                    made.WaitForExit();
                break;
        }
        // Takes out notes left by earlier tests, so that the count below is this test's own.
        while (PlainFile.TryTakeNote(out _)) { }

        PlainFile.KeepFolder(kept);
        PlainFile.WriteNew(Path.Combine(kept, "KR"), "ours"u8);
        // The second call finds a proper folder and must leave it alone: no second note, and the
        // file inside still there.
        PlainFile.KeepFolder(kept);

        Assert.Equal(FileKind.Folder, PlainFile.KindOf(kept));
        Assert.Equal("ours", File.ReadAllText(Path.Combine(kept, "KR")));
        Assert.Equal("theirs", File.ReadAllText(Path.Combine(elsewhere, "KR")));
        Assert.NotEqual(FileKind.Absent, PlainFile.KindOf(kept + ".not-a-folder-1"));
        Assert.True(PlainFile.TryTakeNote(out var note));
        Assert.False(PlainFile.TryTakeNote(out _));
        Assert.Contains("NationalIcon was", note);
        Assert.Contains("NationalIcon.not-a-folder-1", note);
    }

    [Fact]
    public void A_log_on_a_full_disk_keeps_the_lines_that_fit_then_gives_up_quietly_and_the_disk_is_told_once()
    {
        var file = Path.Combine(root, "game.log");
        // A line is 18 characters and its ending, so 100 bytes hold about five lines and a piece
        // of another. The check below allows 4 to 6.
        var disk = new FullDisk(room: 100);
        using (FileSystem.StandIn(disk))
        {
            var (log, setAside) = LineFile.Create(file);
            Assert.Null(setAside);
            for (var line = 0; line < 50; line++)
                log.WriteLine($"line {line:00} of the log");
            Assert.True(log.GaveUp);
            // Room returns, but a log that has given up stays silent, so its file does not go on
            // after a gap.
            disk.Left = 1000;
            log.WriteLine("after the disk made room");
            log.Dispose();
            // Disposing twice must do no harm.
            log.Dispose();
        }

        var lines = File.ReadAllLines(file);
        Assert.InRange(lines.Length, 4, 6);
        Assert.Equal("line 00 of the log", lines[0]);
        Assert.DoesNotContain("after the disk made room", lines);
        Assert.True(DiskSpace.RanOut);
        // Asking whether to tell uses up the answer: true the first time, false after that.
        Assert.True(DiskSpace.TellOnce());
        Assert.False(DiskSpace.TellOnce());
    }

    [Fact]
    public void Only_a_full_disk_counts_as_one()
    {
        // The error number decides: 28 is a full disk, while 5, an input/output error, is not.
        Assert.True(DiskSpace.IsFull(new IOException("No space left on device", FullDisk.NoSpace)));
        Assert.False(DiskSpace.IsFull(new IOException("Input/output error", 5)));
        Assert.False(DiskSpace.IsFull(new UnauthorizedAccessException()));

        // The failure still reaches the caller as an exception, and is recorded for DiskSpace on
        // the way.
        using (FileSystem.StandIn(new FullDisk(room: 0)))
            Assert.Throws<IOException>(() => PlainFile.Append(Path.Combine(root, "events.jsonl"), "{}\n"));
        Assert.True(DiskSpace.RanOut);
    }

    public void Dispose()
    {
        // Clears the record, so that a later test does not start out with a full disk.
        DiskSpace.Reset();
        Directory.Delete(root, recursive: true);
    }
}
