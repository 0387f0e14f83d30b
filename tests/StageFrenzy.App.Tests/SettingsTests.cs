/*
 * Checks how SettingsLoader merges a JSON file, environment variables and command-line values into
 * one settings object, and how it reports what it could not use. Most tests write a file into a
 * temporary folder, load it with a problem list, then compare both the settings and the messages
 * added to that list. A bad file or value is expected to add a problem and leave a usable value,
 * not to throw. The last test covers the rule for the data folder on its own.
 */
using Microsoft.Extensions.Logging;
using StageFrenzy.App.Settings;

namespace StageFrenzy.App.Tests;

/// <summary>
/// Environment variables belong to the whole process. xUnit runs the classes of one collection one
/// after another, so they cannot see each other's overrides.
/// </summary>
[Collection(ProcessEnvironmentCollection.Name)]
public sealed class SettingsTests : IDisposable
{
    private static readonly Dictionary<string, string?> NoCommandLine = new();
    private readonly TempFolder _folder = new();
    private readonly List<string> _problems = new();

    public void Dispose()
    {
        // Setting null deletes the variable. xUnit disposes the instance after each test, failed
        // ones too, so an override does not reach the next load.
        Environment.SetEnvironmentVariable("STAGEFRENZY_AUDIO__ENABLED", null);
        Environment.SetEnvironmentVariable("STAGEFRENZY_DATADIR", null);
        _folder.Dispose();
    }

    [Fact]
    public void ReadsTheFile()
    {
        // VSync is given as the string "false" and must still bind to a bool.
        string file = _folder.Write("settings.json", """
            { "DataDir": "/srv/band", "Audio": { "Enabled": false }, "Window": { "VSync": "false" },
              "Logging": { "Level": "Debug" }, "Save": { "CurrentPassword": "c", "LegacyPassword": "l" },
              "Links": { "PrivacyPolicy": "https://example.org/p" }, "Consent": { "FormRequired": false },
              "Ads": { "UnitNetwork": { "FillRate": 0.25 } } }
            """);
        var settings = SettingsLoader.Load(file, NoCommandLine, _problems);
        Assert.Empty(_problems);
        Assert.Equal("/srv/band", settings.DataDir);
        Assert.False(settings.Audio);
        Assert.False(settings.VSync);
        Assert.Equal(LogLevel.Debug, settings.LogLevel);
        Assert.Equal(("c", "l"), (settings.Save.CurrentPassword, settings.Save.LegacyPassword));
        Assert.Equal("https://example.org/p", settings.Links.PrivacyPolicy);
        Assert.False(settings.Consent.FormRequired);
        Assert.Equal(0.25f, settings.Ads.UnitNetwork.FillRate);
    }

    [Fact]
    public void EnvironmentOverridesTheFileAndTheCommandLineOverridesBoth()
    {
        string file = _folder.Write("settings.json", """{ "DataDir": "/from/file", "Audio": { "Enabled": true } }""");
        // The double underscore stands for the colon between sections, so this variable overrides
        // Audio:Enabled. The file says true, so a false result can only come from here.
        Environment.SetEnvironmentVariable("STAGEFRENZY_AUDIO__ENABLED", "false");
        Environment.SetEnvironmentVariable("STAGEFRENZY_DATADIR", "/from/env");
        // DataDir is set in all three sources, which makes the winner visible.
        var settings = SettingsLoader.Load(file, new Dictionary<string, string?> { [AppSettings.DataDirKey] = "/from/args" }, _problems);
        Assert.False(settings.Audio);
        Assert.Equal("/from/args", settings.DataDir);
    }

    /// <summary>
    /// The rows are a missing closing brace, text after the end of the object, and no JSON at all.
    /// The first two do contain Enabled false, yet Audio must stay true: a file that fails to parse
    /// contributes nothing, not even the values before the error.
    /// </summary>
    [Theory]
    [InlineData("""{ "Audio": { "Enabled": false }""")]
    [InlineData("""{ "Audio": { "Enabled": false } } trailing""")]
    [InlineData("not json at all")]
    public void AMalformedFileIsNamedAndTheDefaultsApply(string text)
    {
        string file = _folder.Write("settings.json", text);
        Environment.SetEnvironmentVariable("STAGEFRENZY_DATADIR", "/from/env");
        var settings = SettingsLoader.Load(file, NoCommandLine, _problems);
        Assert.Contains(_problems, p => p.Contains($"'{file}' cannot be read", StringComparison.Ordinal));
        Assert.True(settings.Audio);
        // Losing the file does not lose the other sources: the environment is still applied over
        // the defaults.
        Assert.Equal("/from/env", settings.DataDir);
    }

    [Theory]
    [MemberData(nameof(SpecialFiles.Kinds), MemberType = typeof(SpecialFiles))]
    public void ASettingsFileThatIsNoRegularFileIsNamedForWhatItIsAndTheDefaultsApply(string kind, string told)
    {
        // File only forms the path; Make then puts the folder, pipe or oversized file there. The
        // text in told is how the reason after the path begins.
        string file = _folder.File("settings.json");
        SpecialFiles.Make(kind, file);
        var settings = SettingsLoader.Load(file, NoCommandLine, _problems);
        Assert.Contains(_problems, p => p.Contains($"'{file}' cannot be read (it {told}", StringComparison.Ordinal));
        Assert.True(settings.Audio);
    }

    [Fact]
    public void AMissingFileIsReported()
    {
        var settings = SettingsLoader.Load(_folder.File("settings.json"), NoCommandLine, _problems);
        Assert.Single(_problems, p => p.Contains("was not found", StringComparison.Ordinal));
        Assert.True(settings.VSync);
    }

    /// <summary>
    /// The level "3" would parse as an enum number, Warning, but it is reported and Information is
    /// used, so a number is not accepted in place of a name.
    /// </summary>
    [Theory]
    [InlineData("""{ "Audio": { "Enabled": "loud" } }""", "Audio:Enabled")]
    [InlineData("""{ "Logging": { "Level": "Chatty" } }""", "Logging:Level")]
    [InlineData("""{ "Logging": { "Level": "3" } }""", "Logging:Level")]
    public void AnUnreadableValueIsReportedAndItsDefaultUsed(string text, string key)
    {
        var settings = SettingsLoader.Load(_folder.Write("settings.json", text), NoCommandLine, _problems);
        Assert.Contains(_problems, p => p.Contains($"'{key}'", StringComparison.Ordinal));
        // Both checks hold for every row, because the setting a row does not mention has its
        // default too.
        Assert.True(settings.Audio);
        Assert.Equal(LogLevel.Information, settings.LogLevel);
    }

    /// <summary>
    /// "five" is not a number at all, but NaN, Infinity, -1 and 1e9 all parse as floats, so parsing
    /// alone does not catch them and the range has to be checked as well.
    /// </summary>
    [Theory]
    [InlineData("NaN")]
    [InlineData("Infinity")]
    [InlineData("-1")]
    [InlineData("1e9")]
    [InlineData("five")]
    public void ANumberOutOfItsRangeIsNamedAndOnlyThatValueFallsBackToItsDefault(string bad)
    {
        // With two dollar signs only the doubled braces are a placeholder and single ones stay
        // JSON. The value is quoted because NaN and Infinity are not valid JSON numbers.
        string file = _folder.Write("settings.json", $$"""
            { "Ads": { "IdCipher": { "Password": "p" }, "UnitNetwork": { "FillRate": 0.25, "RewardedSeconds": "{{bad}}" } } }
            """);
        // The same bad value also arrives through the environment for a different key, hence
        // exactly two problems below, one per source.
        Environment.SetEnvironmentVariable("STAGEFRENZY_ADS__PLACEMENTNETWORK__INTERSTITIALSECONDS", bad);
        try
        {
            var settings = SettingsLoader.Load(file, NoCommandLine, _problems);
            Assert.Equal(2, _problems.Count);
            Assert.Contains(_problems, p => p.Contains("'Ads:UnitNetwork:RewardedSeconds'", StringComparison.Ordinal));
            Assert.Contains(_problems, p => p.Contains("'Ads:PlacementNetwork:InterstitialSeconds'", StringComparison.Ordinal));
            Assert.Equal(15f, settings.Ads.UnitNetwork.RewardedSeconds);
            Assert.Equal(5f, settings.Ads.PlacementNetwork.InterstitialSeconds);
            Assert.Equal((0.25f, "p"), (settings.Ads.UnitNetwork.FillRate, settings.Ads.IdCipher.Password));
        }
        finally
        {
            // Dispose does not clear this variable, so it is removed here, even when an assertion
            // fails.
            Environment.SetEnvironmentVariable("STAGEFRENZY_ADS__PLACEMENTNETWORK__INTERSTITIALSECONDS", null);
        }
    }

    /// <summary>One value that cannot be bound costs only itself: the section's other values, the
    /// ad-identifier cipher above all, are kept.</summary>
    [Theory]
    [InlineData("""{ "Ads": { "IdCipher": { "Password": "p" }, "UnitNetwork": { "StartFails": "maybe", "FillRate": 0.25 } }, "Audio": { "Enabled": false } }""", "Ads:UnitNetwork:StartFails")]
    [InlineData("""{ "Ads": { "IdCipher": { "Password": "p" }, "UnitNetwork": { "FillRate": 0.25 } }, "Consent": { "FormRequired": "often", "PrivacyOptionsRequired": false } }""", "Consent:FormRequired")]
    public void OneUnreadableValueInASectionTakesOnlyItsOwnDefault(string text, string key)
    {
        var settings = SettingsLoader.Load(_folder.Write("settings.json", text), NoCommandLine, _problems);

        Assert.Contains(_problems, p => p.Contains($"'{key}'", StringComparison.Ordinal) && p.Contains("using its default", StringComparison.Ordinal));
        Assert.Equal(("p", 0.25f, false), (settings.Ads.IdCipher.Password, settings.Ads.UnitNetwork.FillRate, settings.Ads.UnitNetwork.StartFails));
        // True for two reasons: the first row has no Consent section, and in the second "often"
        // cannot be read, so the default applies in both.
        Assert.True(settings.Consent.FormRequired);
        // Only the second row mentions Consent, and there the readable false next to the bad value
        // must survive. In the first row the default, true, is expected.
        Assert.Equal(!text.Contains("Consent", StringComparison.Ordinal), settings.Consent.PrivacyOptionsRequired);
        Assert.Equal(text.Contains("Audio", StringComparison.Ordinal), !settings.Audio);
    }

    /// <summary>
    /// A value that is too long is cut to 60 rather than reset: 3600 gives 60, not the default of 5
    /// that 1e9 falls back to in the range test above. The limit is inclusive, so 60 is kept and
    /// not reported while 61 is.
    /// </summary>
    [Theory]
    [InlineData("InterstitialSeconds", "3600", 60f)]
    [InlineData("RewardedSeconds", "61", 60f)]
    [InlineData("RewardedSeconds", "60", 60f)]
    public void AFullScreenAdLastsAtMostAMinuteAndALongerSettingIsNamed(string name, string given, float used)
    {
        string file = _folder.Write("settings.json", $$"""{ "Ads": { "PlacementNetwork": { "{{name}}": {{given}} } } }""");

        var network = SettingsLoader.Load(file, NoCommandLine, _problems).Ads.PlacementNetwork;

        Assert.Equal(used, name == "RewardedSeconds" ? network.RewardedSeconds : network.InterstitialSeconds);
        Assert.Equal(given != "60", _problems.Any(p => p.Contains($"'Ads:PlacementNetwork:{name}'", StringComparison.Ordinal)));
    }

    /// <summary>
    /// XDG_DATA_HOME counts only as an absolute path. Null, empty and relative values fall back to
    /// .local/share under the home folder, and the application's own folder is appended either way.
    /// </summary>
    [Theory]
    [InlineData("/data", "/home/ada", "/data/stage-frenzy")]
    [InlineData(null, "/home/ada", "/home/ada/.local/share/stage-frenzy")]
    [InlineData("", "/home/ada", "/home/ada/.local/share/stage-frenzy")]
    [InlineData("relative/dir", "/home/ada", "/home/ada/.local/share/stage-frenzy")]
    public void TheDataFolderFollowsTheXDGRules(string? xdgDataHome, string home, string expected) =>
        Assert.Equal(expected, DataFolder.ForXdg(xdgDataHome, home));
}
