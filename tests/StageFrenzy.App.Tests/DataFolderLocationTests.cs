/*
 * Checks where the data folder lies on Windows and macOS, and how DataFolder.Adopt chooses between
 * a new place and an earlier one. Adopt returns the folder to use and adds a note to the caller's
 * list when it moved the earlier folder or had to stay with it. The cases differ only in what
 * exists on disk before the call.
 */
using StageFrenzy.App.Settings;

namespace StageFrenzy.App.Tests;

/// <summary>The data folder follows each system's convention, and progress kept where an earlier
/// version put it is carried over rather than left behind.</summary>
public sealed class DataFolderLocationTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly List<string> _notes = [];

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void EachSystemHasItsConventionalFolder()
    {
        // The expected Windows path is built with Path.Combine because the separator depends on
        // the system running the test; the macOS path is spelled out with forward slashes.
        Assert.Equal(Path.Combine("/roaming", "StageFrenzy"), DataFolder.ForWindows("/roaming"));
        Assert.Equal("/Users/ada/Library/Application Support/StageFrenzy", DataFolder.ForMacOS("/Users/ada"));
    }

    [Fact]
    public void AnEarlierFolderIsMovedToTheNewPlaceWithItsSave()
    {
        string earlier = _folder.File("local/StageFrenzy"), folder = _folder.File("roaming/StageFrenzy");
        Directory.CreateDirectory(Path.Combine(earlier, "files"));
        File.WriteAllText(Path.Combine(earlier, "files", "f64fgs.obj"), "progress");

        // The new folder and its parent are both absent here, so the move has to make the parent
        // as well.
        Assert.Equal(folder, DataFolder.Adopt(folder, earlier, _notes));

        Assert.Equal("progress", File.ReadAllText(Path.Combine(folder, "files", "f64fgs.obj")));
        Assert.False(Directory.Exists(earlier));
        Assert.Contains(_notes, n => n.Contains("moved", StringComparison.Ordinal));
    }

    [Fact]
    public void AFolderAlreadyAtTheNewPlaceWinsAndTheEarlierOneIsLeftAlone()
    {
        string earlier = _folder.File("local/StageFrenzy"), folder = _folder.File("roaming/StageFrenzy");
        Directory.CreateDirectory(earlier);
        Directory.CreateDirectory(folder);

        Assert.Equal(folder, DataFolder.Adopt(folder, earlier, _notes));

        // With both folders present nothing is merged or deleted, and no note is due.
        Assert.True(Directory.Exists(earlier));
        Assert.Empty(_notes);
    }

    [Fact]
    public void WithNoEarlierFolderTheNewPlaceIsUsed()
    {
        string folder = _folder.File("roaming/StageFrenzy");
        Assert.Equal(folder, DataFolder.Adopt(folder, _folder.File("local/StageFrenzy"), _notes));
        Assert.Empty(_notes);
    }

    [Fact]
    public void AnEarlierFolderThatCannotBeMovedIsUsedWhereItIs()
    {
        string earlier = _folder.File("local/StageFrenzy");
        Directory.CreateDirectory(earlier);
        // A file where the new folder's parent should be: the move cannot happen.
        string blocked = _folder.Write("roaming", "not a folder");

        // The returned path is the earlier one, so the caller keeps using the folder that holds
        // the progress.
        Assert.Equal(earlier, DataFolder.Adopt(Path.Combine(blocked, "StageFrenzy"), earlier, _notes));

        Assert.True(Directory.Exists(earlier));
        Assert.Contains(_notes, n => n.Contains("used where it is", StringComparison.Ordinal));
    }
}
