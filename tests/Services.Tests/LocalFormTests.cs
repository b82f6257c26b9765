namespace Swarmwake.Services.Tests;

/// <summary>The outside services in the forms that need no network.</summary>
public sealed class LocalFormTests
{
    [Fact]
    public void Opening_the_services_touches_no_file_and_the_local_player_keeps_one_id()
    {
        using var folder = new TempFolder();
        using var first = new OutsideServices(new AppSettings(), folder.Path, () => DateTime.UtcNow);
        Assert.Empty(Directory.GetFileSystemEntries(folder.Path));

        var id = first.SignIn.id;
        using var second = new OutsideServices(new AppSettings(), folder.Path, () => DateTime.UtcNow);

        Assert.True(NodePath.IsKey(id));
        Assert.Equal(id, second.SignIn.id);
    }

    [Fact]
    public void The_event_file_stays_within_its_cap_and_keeps_the_newest_events()
    {
        using var folder = new TempFolder();
        var events = new EventFile(folder.File("events.jsonl"), () => DateTime.UnixEpoch, maxBytes: 1000);

        for (var stage = 1; stage <= 100; stage++)
            events.Send("play_game", ("stage", $"{stage}"));

        Assert.All(Directory.GetFiles(folder.Path), file => Assert.InRange(new FileInfo(file).Length, 1, 1000));
        Assert.EndsWith("""play_game","values":{"stage":"100"}}""", File.ReadLines(folder.File("events.jsonl")).Last());
    }
}
