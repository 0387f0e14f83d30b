/*
 * Runs the records command on a data folder in which no game was played and reads its output as
 * JSON, then runs it again while the folder is locked. Both runs go through AppCommandLine.Run
 * with string writers.
 */
using System.Text.Json;
using StageFrenzy.App.CommandLine;
using StageFrenzy.Engine.Storage;

namespace StageFrenzy.App.Tests;

public sealed class RecordsCommandTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    private static (int Code, string Output, string Error) Run(params string[] args)
    {
        using var output = new StringWriter();
        using var error = new StringWriter();
        int code = AppCommandLine.Run(args, output, error);
        return (code, output.ToString(), error.ToString());
    }

    [Fact]
    public void TheToolPrintsEveryAchievementAsJsonAndLeavesAFolderInUseAlone()
    {
        string data = _folder.File("data");
        var (code, output, error) = Run(SaveFileCommands.Records, "--data-dir", data);
        Assert.True(code == ExitCodes.Success, error);
        var json = JsonDocument.Parse(output).RootElement;
        Assert.Equal(0, json.GetProperty("statistics").GetProperty("taps").GetInt64());
        // A range, so that adding or dropping an achievement or two does not break the test.
        Assert.InRange(json.GetProperty("achievements").GetArrayLength(), 38, 42);
        // With nothing earned, at least one achievement must hide its name.
        Assert.Contains(json.GetProperty("achievements").EnumerateArray(), a => a.GetProperty("name").GetString() == "???");

        // The test itself holds the lock during the second run, which must end with the in-use
        // code.
        using (DataFolderLock.Take(data))
            Assert.Equal(ExitCodes.InUse, Run(SaveFileCommands.Records, "--data-dir", data).Code);
    }
}
