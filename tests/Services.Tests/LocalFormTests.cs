/*
 * Opens the services on a temporary folder with default settings and checks what they leave on
 * disk. Sign-in, analytics and the database each keep a file there, and several tests first put
 * something else in its place: a pipe, a folder or a link. The common rule is that such a thing is
 * renamed, not followed or deleted, and a plain file takes its name. The settings file differs, as
 * loading it throws instead.
 */
namespace Swarmwake.Services.Tests;

/// <summary>The outside services in the forms that need no network.</summary>
public sealed class LocalFormTests
{
    [Fact]
    public void Opening_the_services_touches_no_file_and_the_local_player_keeps_one_id()
    {
        using var folder = new TempFolder();
        using var first = new OutsideServices(new AppSettings(), folder.Path, () => DateTime.UtcNow);
        // Must come before the id is read, as that is when the local player's file may be written.
        Assert.Empty(Directory.GetFileSystemEntries(folder.Path));

        var id = first.SignIn.id;
        // Opened while the first is still open; the two have just the folder in common, so the id
        // has to come from there.
        using var second = new OutsideServices(new AppSettings(), folder.Path, () => DateTime.UtcNow);

        Assert.True(NodePath.IsKey(id));
        Assert.Equal(id, second.SignIn.id);
    }

    [Fact]
    public void The_event_file_stays_within_its_cap_and_keeps_the_newest_events()
    {
        using var folder = new TempFolder();
        var events = new EventFile(folder.File("events.jsonl"), () => DateTime.UnixEpoch, maxBytes: 1000);

        // A hundred events come to more than 3,000 bytes, so the cap of 1,000 is passed several
        // times over.
        for (var stage = 1; stage <= 100; stage++)
            events.Send("play_game", ("stage", $"{stage}"));

        // Covers whatever files the folder holds, and the lower bound of 1 also rules out an empty
        // one.
        Assert.All(Directory.GetFiles(folder.Path), file => Assert.InRange(new FileInfo(file).Length, 1, 1000));
        Assert.EndsWith("""play_game","values":{"stage":"100"}}""", File.ReadLines(folder.File("events.jsonl")).Last());
    }

    [Theory]
    [InlineData("pipe")]
    [InlineData("link to /dev/zero")]
    [InlineData("folder")]
    public void What_is_not_a_plain_file_is_never_opened_and_never_stops_the_game(string what)
    {
        using var folder = new TempFolder();
        var settings = folder.NotAFile(AppSettings.FileName, what);
        var player = folder.NotAFile(OutsideServices.LocalPlayerFile, what);
        var events = folder.NotAFile("events/analytics.jsonl", what);
        var records = folder.NotAFile(OutsideServices.DatabaseFile, what);
        string? refusal = null;
        string? id = null;

        // Opening a pipe to read it would wait here for ever, and a device would fill the memory.
        var launch = new Thread(() =>
        {
            refusal = Assert
                .Throws<SettingsException>(() => AppSettings.Load(folder.File("shipped.json", "{}"), folder.Path))
                .Message;
            // Uses fresh settings, since the settings file in this folder has just been refused.
            using var services = new OutsideServices(new AppSettings(), folder.Path, () => DateTime.UtcNow);
            id = services.SignIn.id;
            services.Analytics.Send("start");
            // Blocks on purpose: the thread's body is not async, so the write has to end inside
            // the time that Join allows.
            services.Database.WriteAsync("a", "1").Wait();
        })
        {
            // A thread stuck on opening a pipe must not keep the test process alive after the
            // assertion fails.
            IsBackground = true,
        };
        launch.Start();

        Assert.True(launch.Join(TimeSpan.FromSeconds(30)), "The services did not open.");
        Assert.Equal(
            $"Can't use {settings}: it is {(what == "folder" ? "a folder" : what == "pipe" ? "a pipe or a device" : "a link")}, not a file.",
            refusal
        );
        Assert.True(NodePath.IsKey(id));
        Assert.Equal(id, Credentials.Read(player)?.Id);
        // The player's file is set aside under another pattern than the event and record files,
        // which get ".not-a-file-1".
        Assert.Single(Directory.GetFileSystemEntries(folder.Path, $"{OutsideServices.LocalPlayerFile}.before-*"));
        Assert.Contains("\"start\"", File.ReadAllText(events));
        // Path.Exists, because what was set aside may be a folder, for which File.Exists is false.
        Assert.True(Path.Exists($"{events}.not-a-file-1") && Path.Exists($"{records}.not-a-file-1"));
        Assert.True(File.Exists(records) && new FileInfo(records).LinkTarget == null);
    }

    [Fact]
    public void A_link_at_the_events_folder_is_set_aside_and_no_event_goes_where_it_leads()
    {
        using var folder = new TempFolder();
        var elsewhere = Directory.CreateDirectory(System.IO.Path.Combine(folder.Path, "elsewhere")).FullName;
        var data = Directory.CreateDirectory(System.IO.Path.Combine(folder.Path, "data")).FullName;
        File.CreateSymbolicLink(System.IO.Path.Combine(data, "events"), elsewhere);

        // The services are disposed before anything is read back, so the checks see the files as
        // they are left on closing.
        using (var services = new OutsideServices(new AppSettings(), data, () => DateTime.UtcNow))
            services.Analytics.Send("start");

        Assert.Empty(Directory.GetFileSystemEntries(elsewhere));
        Assert.Contains("\"start\"", File.ReadAllText(System.IO.Path.Combine(data, "events", "analytics.jsonl")));
        // The link itself was renamed and still points to the same folder.
        Assert.Equal(elsewhere, new FileInfo(System.IO.Path.Combine(data, "events.not-a-folder-1")).LinkTarget);
        Assert.True(PlainFile.TryTakeNote(out var note));
        Assert.Contains("events was a link", note);
    }

    /// <summary>
    /// These are the suffixes of the files that SQLite keeps beside its database, which it would
    /// open by name and write to through a link.
    /// </summary>
    [Theory]
    [InlineData("-wal")]
    [InlineData("-shm")]
    [InlineData("-journal")]
    public async Task A_link_beside_the_records_is_set_aside_and_what_it_leads_to_is_untouched(string suffix)
    {
        using var folder = new TempFolder();
        // The text is compared whole afterwards, so a cut or an overwritten part anywhere in it
        // would show.
        var theirs = folder.File("theirs", new string('t', 40_000));
        File.CreateSymbolicLink(folder.File(OutsideServices.DatabaseFile + suffix), theirs);

        using (var services = new OutsideServices(new AppSettings(), folder.Path, () => DateTime.UtcNow))
        {
            await services.Database.WriteAsync("a", "1");
            // Reading the value back shows that the store still works once the link is out of its
            // way.
            Assert.Equal("1", (await services.Database.ReadAsync("a")).RawJson);
        }

        Assert.Equal(new string('t', 40_000), File.ReadAllText(theirs));
        Assert.Equal(
            theirs,
            new FileInfo(folder.File($"{OutsideServices.DatabaseFile}{suffix}.not-a-file-1")).LinkTarget
        );
    }
}
