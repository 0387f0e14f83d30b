using StageFrenzy.App.CommandLine;
using StageFrenzy.App.Settings;

namespace StageFrenzy.EndToEnd.Tests;

/// <summary>The real executable with a bad settings file, a data folder it cannot write and a full
/// disk: each is told clearly, the game runs where it can, and the save made before stays whole.</summary>
public sealed class StorageFailureTests : IClassFixture<XvfbDisplay>, IDisposable
{
    /// <summary>
    /// The money after the third and last save of MakeSave; Verify returns it as printed text, so
    /// it is compared as a string.
    /// </summary>
    private const string SavedMoney = "553";

    private readonly XvfbDisplay _display;
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "sf-storage-" + Guid.NewGuid().ToString("N"));

    public StorageFailureTests(XvfbDisplay display)
    {
        _display = display;
        Directory.CreateDirectory(_folder);
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void AMalformedSettingsFileIsNamedAndTheGameRunsOnTheDefaults()
    {
        string game = CopyOfTheGame();
        string data = Path.Combine(_folder, "data");
        MakeSave(data, game);
        string settings = Path.Combine(game, SettingsLoader.FileName);
        string goodSettings = File.ReadAllText(settings);
        File.WriteAllText(settings, "{ \"Save\": { \"CurrentPassword\": ");

        var run = GameProcess.RunFrom(game, _display.Name, data, "--frames", "5");

        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}\n{run.Error}");
        Assert.Contains($"Settings file '{settings}' cannot be read", run.Error);
        Assert.Contains("using the defaults", run.Error);
        File.WriteAllText(settings, goodSettings);
        Assert.Equal(SavedMoney, Verify(data, game));
    }

    [Fact]
    public void AFileWhereTheDataFolderShouldBeIsToldAndTheGameRuns()
    {
        string data = Path.Combine(_folder, "data");
        File.WriteAllText(data, "not a folder");

        var run = GameProcess.Run(_display.Name, data, "--frames", "5");

        AssertRanWithoutSaving(run, data);
        Assert.Equal("not a folder", File.ReadAllText(data));
    }

    [MountFact]
    public void AReadOnlyDataFolderIsToldTheGameRunsAndTheSaveStays()
    {
        using var mount = new TmpfsMount("1m");
        MakeSave(mount.Path);
        mount.MakeReadOnly();

        var run = GameProcess.Run(_display.Name, mount.Path, "--frames", "5");

        AssertRanWithoutSaving(run, mount.Path);
        Assert.Equal(SavedMoney, Verify(mount.Path));
    }

    [MountFact]
    public void OnAFullDiskSavesFailWithAWarningAndThePreviousSaveStays()
    {
        using var mount = new TmpfsMount("64k");
        MakeSave(mount.Path);
        string filler = mount.Fill();
        string[] before = Directory.GetFileSystemEntries(mount.Path);

        var save = AppProcess.Run(SaveStressCommand.Name, "--data-dir", mount.Path, "--saves", "1");
        Assert.Equal(1, save.ExitCode);
        Assert.Contains("Saving the game failed", save.Error);
        Assert.Contains("No space left on device", save.Error);
        Assert.Equal(before, Directory.GetFileSystemEntries(mount.Path));

        var run = GameProcess.Run(_display.Name, mount.Path, "--frames", "5");
        AssertRanWithoutSaving(run, mount.Path);
        // The log file could be made but takes no line: the log goes on without it.
        Assert.Contains("stage-frenzy.log' cannot be written (No space left on device", run.Error);
        Assert.Equal(SavedMoney, Verify(mount.Path));

        File.Delete(filler);
        Assert.Equal("554", Assert.Single(AppProcess.Run(SaveStressCommand.Name, "--data-dir", mount.Path, "--saves", "1").Output));
    }

    /// <summary>
    /// Callers must run the game with "--frames 5", as the expected message counts the frames.
    /// </summary>
    private static void AssertRanWithoutSaving(GameProcess.Result run, string data)
    {
        Assert.Contains($"The data folder '{data}' cannot be written", run.Error);
        Assert.Contains("Ran 5 frames.", run.Error);
        Assert.DoesNotContain("Unhandled exception", run.Error);
    }

    /// <summary>Three saves through the game's own save path: money 551, 552, 553.</summary>
    private static void MakeSave(string data, string? game = null)
    {
        var save = AppProcess.RunFrom(game ?? AppProcess.BuiltGame, null, SaveStressCommand.Name, "--data-dir", data, "--saves", "3");
        Assert.True(save.ExitCode == 0, save.Error);
    }

    /// <summary>
    /// Expects exactly one line of output, and starts the same copy of the game that made the save
    /// when one is given.
    /// </summary>
    private static string Verify(string data, string? game = null) =>
        Assert.Single(AppProcess.RunFrom(game ?? AppProcess.BuiltGame, null, SaveStressCommand.Name, "--data-dir", data, "--verify").Output);

    // The settings file sits beside the executable, so a test that spoils it needs its own copy of the
    // game: the build's files and its native libraries only, never the folders other tests write
    // into meanwhile beside it (the tours' pictures and data, the shared content cache).
    private string CopyOfTheGame()
    {
        string copy = Path.Combine(_folder, "game");
        var files = Directory.EnumerateFiles(AppProcess.BuiltGame)
            .Concat(Directory.EnumerateFiles(Path.Combine(AppProcess.BuiltGame, "runtimes"), "*", SearchOption.AllDirectories));
        foreach (string file in files)
        {
            string target = Path.Combine(copy, Path.GetRelativePath(AppProcess.BuiltGame, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
        return copy;
    }
}
