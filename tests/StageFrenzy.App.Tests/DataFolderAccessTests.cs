/*
 * Checks the write test for data folders and the logging that has to live with its failure. A
 * plain file placed where the folder should be makes writing impossible without any change of
 * permissions.
 */
using Microsoft.Extensions.Logging;
using StageFrenzy.App.Logging;
using StageFrenzy.App.Settings;

namespace StageFrenzy.App.Tests;

/// <summary>A data folder that cannot be written is told once and the run goes on: no log file,
/// no saves, but the game.</summary>
public sealed class DataFolderAccessTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void AWritableFolderIsMadeAndLeftAsItWas()
    {
        // Neither "new" nor "data" exists yet, so the check has to make both levels, and whatever
        // it writes to try the folder must be gone afterwards.
        string data = _folder.File("new/data");
        Assert.Null(DataFolder.WriteProblem(data));
        Assert.Empty(Directory.GetFileSystemEntries(data));
    }

    [Fact]
    public void AFileWhereTheFolderShouldBeIsAProblem()
    {
        string data = _folder.Write("data", "a file, not a folder");
        Assert.NotNull(DataFolder.WriteProblem(data));
        Assert.NotNull(DataFolder.WriteProblem(Path.Combine(data, "inside")));
    }

    [Fact]
    public void WithoutALogFileTheLogGoesToTheConsoleOnly()
    {
        string data = _folder.Write("data", "a file, not a folder");
        using var error = new StringWriter();

        using (var logging = new AppLogging(data, LogLevel.Information, error))
        {
            // The constructor must not throw: the failure is told through FileProblem, and the
            // logger still accepts messages.
            Assert.Contains($"'{logging.FilePath}' cannot be written", logging.FileProblem);
            logging.Factory.CreateLogger("Test").LogWarning("still logging");
        }

        Assert.Equal("a file, not a folder", File.ReadAllText(data));
    }
}
