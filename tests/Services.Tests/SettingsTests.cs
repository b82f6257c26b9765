/*
 * Checks that AppSettings.Load lays the settings file of the data folder over the shipped one, and
 * that it refuses a malformed file with a SettingsException. Both tests write their files into a
 * TempFolder that is deleted when the test ends. The first also passes the loaded values through
 * SettingsRemoteValues, first setting defaults, then fetching, then activating.
 */
namespace Swarmwake.Services.Tests;

/// <summary>How a settings file overrides the defaults.</summary>
public sealed class SettingsTests
{
    private const string Shipped = """{"remoteValues":{"a":true,"b":1},"ads":{"sdkKey":"key","breakSeconds":3}}""";

    [Fact]
    public async Task The_data_folders_file_overrides_only_what_it_names()
    {
        using var folder = new TempFolder();
        folder.File(AppSettings.FileName, """{"remoteValues":{"b":2.5},"ads":{"breakSeconds":1}}""");

        var settings = AppSettings.Load(folder.File("shipped.json", Shipped), folder.Path);
        var remote = new SettingsRemoteValues(settings);
        await remote.SetDefaultsAsync(new Dictionary<string, object> { ["a"] = false, ["c"] = 7 });
        await remote.FetchAsync(TimeSpan.Zero);
        // Fetched values stay out of sight until activation: a still reads its default false,
        // though the shipped file says true.
        Assert.False(remote.AllValues["a"].BooleanValue);
        await remote.ActivateAsync();

        Assert.Equal(("key", 1f), (settings.Ads.SdkKey, settings.Ads.BreakSeconds));
        var values = remote.AllValues;
        // a comes from the shipped file, b from the data folder's file (2.5 over 1), and c, which
        // neither file names, keeps its default 7.
        Assert.Equal((true, 2.5, 7.0), (values["a"].BooleanValue, values["b"].DoubleValue, values["c"].DoubleValue));
    }

    [Theory]
    [InlineData("{\n\"timeHost\": oops}", "line 2")]
    [InlineData("[]", "one JSON object")]
    [InlineData("""{"serverAdress":"x"}""", "serverAdress")]
    [InlineData("""{"ads":{"breakSeconds":"long"}}""", "ads.breakSeconds")]
    [InlineData("""{"timeHost":null}""", "timeHost")]
    [InlineData("""{"serverAddress":"localhost:7420"}""", "http or https")]
    public void A_malformed_file_gives_one_line_that_names_file_and_fault(string content, string fault)
    {
        using var folder = new TempFolder();
        var file = folder.File(AppSettings.FileName, content);

        var error = Assert.Throws<SettingsException>(() =>
            AppSettings.Load(folder.File("shipped.json", Shipped), folder.Path)
        );

        Assert.Contains(file, error.Message);
        Assert.Contains(fault, error.Message);
        Assert.DoesNotContain('\n', error.Message);
    }
}
