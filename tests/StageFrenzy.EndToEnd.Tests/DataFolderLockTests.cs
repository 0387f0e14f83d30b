using StageFrenzy.App.CommandLine;
using StageFrenzy.App.Logging;

namespace StageFrenzy.EndToEnd.Tests;

/// <summary>Two copies of the game on one data folder: the second is turned away before it touches
/// anything, so neither can overwrite the other's progress or log.</summary>
public sealed class DataFolderLockTests : IClassFixture<XvfbDisplay>, IDisposable
{
    private const int SigTerm = 15;

    private readonly XvfbDisplay _display;
    private readonly string _data = Path.Combine(Path.GetTempPath(), "sf-lock-" + Guid.NewGuid().ToString("N"));

    public DataFolderLockTests(XvfbDisplay display) => _display = display;

    public void Dispose()
    {
        if (Directory.Exists(_data)) Directory.Delete(_data, recursive: true);
        File.Delete(Ready);
    }

    // Beside the data folder, so it is none of the folder's entries.
    private string Ready => _data + "-ready.txt";

    [Fact]
    public void ASecondGameOrToolOnAFolderInUseExitsWithItsOwnCodeAndChangesNothing()
    {
        using var first = GameProcess.Start(_display.Name, _data, "--ready-file", Ready);
        Assert.True(first.WaitForErrorLine("data folder"), first.Error);
        // A first start writes its preferences and more; the snapshot is taken after them.
        GameProcess.WaitForFirstFrame(Ready);
        string log = Path.Combine(_data, AppLogging.FileName);
        string[] entries = Directory.GetFileSystemEntries(_data);

        var second = GameProcess.Run(_display.Name, _data, "--frames", "5");
        var tool = AppProcess.Run(SaveStressCommand.Name, "--data-dir", _data, "--saves", "1");

        foreach (var (code, error) in new[] { (second.ExitCode, second.Error), (tool.ExitCode, tool.Error) })
        {
            Assert.True(code == ExitCodes.InUse, $"exit code {code}\n{error}");
            Assert.Contains($"Another Stage Frenzy is using the data folder '{_data}'", error);
        }
        Assert.Equal(entries.Order(), Directory.GetFileSystemEntries(_data).Order());
        Assert.Contains("data folder", File.ReadAllText(log));

        first.Signal(SigTerm);
        first.WaitForExit();
        Assert.True(first.ExitCode == 0, first.Error);
        Assert.Equal(0, AppProcess.Run(SaveStressCommand.Name, "--data-dir", _data, "--saves", "1").ExitCode);
    }

    /// <summary>The runtime's switch that turns its own file locks off, or the lock file deleted under a
    /// running game, lets no second one in.</summary>
    [Fact]
    public void TheLockHoldsWithoutTheRuntimesFileLocksAndWithoutItsFile()
    {
        var noFileLocks = new Dictionary<string, string> { ["DOTNET_SYSTEM_IO_DISABLEFILELOCKING"] = "1" };
        using var first = AppProcess.StartWith(noFileLocks, SaveStressCommand.Name, "--data-dir", _data);
        Assert.True(first.WaitForFirstLine(), first.Error);

        var switchedOff = AppProcess.RunFrom(AppProcess.BuiltGame, noFileLocks, SaveStressCommand.Name, "--data-dir", _data, "--saves", "1");
        File.Delete(Path.Combine(_data, StageFrenzy.Engine.Storage.DataFolderLock.FileName));
        var withoutFile = AppProcess.Run(SaveStressCommand.Name, "--data-dir", _data, "--saves", "1");

        foreach (var second in new[] { switchedOff, withoutFile })
            Assert.True(second.ExitCode == ExitCodes.InUse, $"exit code {second.ExitCode}\n{second.Error}");
        first.Kill();
    }
}
