/*
 * Plays scripted taps in the game's window, then reads the saved records back as JSON through the
 * records command. The same data folder is then exported and imported into an empty one, and
 * AssertTapped is applied to both, so a record lost on the way fails the second check. Each
 * process ends before the next starts, since they hand data on through the folders.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using StageFrenzy.App.CommandLine;

namespace StageFrenzy.EndToEnd.Tests;

/// <summary>Taps in the real window reach the records, and the records travel with an export.</summary>
public sealed class RecordsEndToEndTests(XvfbDisplay display) : IClassFixture<XvfbDisplay>, IDisposable
{
    private const int Taps = 200;
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "sf-records-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void TwoHundredTapsShowInTheRecordsHereAndInAFreshFolderAfterAnExport()
    {
        string data = Path.Combine(_folder, "data");
        string script = Path.Combine(_folder, "taps.txt");
        Directory.CreateDirectory(_folder);
        var lines = new StringBuilder();
        // Taps fall on frames 30, 33, 36 and so on to 30 + 3 * 199 = 627; the run lasts 60 + 3 *
        // 200 = 660 frames, which leaves 33 after the last tap.
        for (int i = 0; i < Taps; i++) lines.Append(CultureInfo.InvariantCulture, $"{30 + 3 * i} tap 270 480\n");
        File.WriteAllText(script, lines.ToString());

        var played = GameProcess.Run(display.Name, data, "--scene", "Home", "--capture-framerate", "60", "--script", script,
            "--frames", (60 + 3 * Taps).ToString(CultureInfo.InvariantCulture));
        Assert.True(played.ExitCode == 0, played.Error);
        AssertTapped(Records(data));

        string export = Path.Combine(_folder, "out.sfsave");
        string fresh = Path.Combine(_folder, "fresh");
        Assert.Equal(ExitCodes.Success, AppProcess.Run(SaveFileCommands.Export, export, "--data-dir", data).ExitCode);
        Assert.Equal(ExitCodes.Success, AppProcess.Run(SaveFileCommands.Import, export, "--data-dir", fresh).ExitCode);
        AssertTapped(Records(fresh));
    }

    private static JsonElement Records(string data)
    {
        var tool = AppProcess.Run(SaveFileCommands.Records, "--data-dir", data);
        Assert.True(tool.ExitCode == 0, tool.Error);
        // The document is not disposed here because the returned element still reads from it.
        return JsonDocument.Parse(string.Join('\n', tool.Output)).RootElement;
    }

    private static void AssertTapped(JsonElement records)
    {
        Assert.True(records.GetProperty("statistics").GetProperty("taps").GetInt64() >= Taps);
        // Single throws if the achievement is missing or listed twice, so either case fails the
        // test.
        var firstTaps = records.GetProperty("achievements").EnumerateArray().Single(a => a.GetProperty("id").GetString() == "taps-100");
        Assert.True(firstTaps.GetProperty("unlocked").GetBoolean());
        Assert.NotEqual(JsonValueKind.Null, firstTaps.GetProperty("unlocked-at").ValueKind);
    }
}
