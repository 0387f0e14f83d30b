/*
 * Claims a data folder with DataFolderLock and checks who is refused, and when. The lock is held
 * from Take until Dispose, and a second Take on the same folder in the meantime throws
 * DataFolderLockedException. One test hands the lock to a preferences store, which must stop
 * saving once the folder at the path is no longer the locked one.
 */
using StageFrenzy.Engine.Storage;

namespace StageFrenzy.Engine.Tests.Storage;

public sealed class DataFolderLockTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void AHeldFolderRefusesASecondClaimUntilReleased()
    {
        // The folder does not exist yet; Take has to create it.
        string data = Path.Combine(_folder.Path, "data");
        using (DataFolderLock.Take(data))
        {
            var held = Assert.Throws<DataFolderLockedException>(() => DataFolderLock.Take(data));
            Assert.Equal(Path.GetFullPath(data), held.Folder);
            Assert.Contains(Path.GetFullPath(data), held.Message, StringComparison.Ordinal);
        }
        using (DataFolderLock.Take(data)) { }
        // The lock file stays after release, so its presence alone does not mean the folder is
        // held.
        Assert.True(File.Exists(Path.Combine(data, DataFolderLock.FileName)));
    }

    [Fact]
    public void DeletingTheLockFileDoesNotFreeTheFolder()
    {
        string data = Path.Combine(_folder.Path, "data");
        using var held = DataFolderLock.Take(data);
        File.Delete(Path.Combine(data, DataFolderLock.FileName));

        // The claim must rest on more than the file's name, or a new file at that path could be
        // locked by a second game.
        Assert.Throws<DataFolderLockedException>(() => DataFolderLock.Take(data));
    }

    /// <summary>A folder moved away while the game runs, and another put in its place (where a second
    /// game may now play), is not written to: each save fails, saying why.</summary>
    [Fact]
    public void SavingStopsOnceTheLockedFolderIsNoLongerTheOneAtItsPath()
    {
        string data = Path.Combine(_folder.Path, "data");
        using var held = DataFolderLock.Take(data);
        var store = new JsonFilePreferencesStore(Path.Combine(data, JsonFilePreferencesStore.DefaultFileName), held);
        store.SetInt("Sounds", 1);
        // Puts the value 1 into the folder that is about to be moved away.
        store.Save();

        Directory.Move(data, data + "-moved");
        Directory.CreateDirectory(data);
        store.SetInt("Sounds", 0);

        // Two attempts, because the first failure must not clear the way for the next save.
        for (int attempt = 0; attempt < 2; attempt++)
            Assert.Contains("lock on the data folder", Assert.Throws<DataFolderLostException>(store.Save).Message, StringComparison.Ordinal);
        // Nothing at all may appear in the replacement folder, not even a temporary file.
        Assert.Empty(Directory.GetFileSystemEntries(data));
        // Read without a lock from the moved folder: still 1, so the later 0 reached neither
        // place.
        Assert.Equal(1, new JsonFilePreferencesStore(Path.Combine(data + "-moved", JsonFilePreferencesStore.DefaultFileName)).GetInt("Sounds"));
    }

    [Fact]
    public void ALockFileThatIsNotARegularFileIsRefusedAndLeftAlone()
    {
        string lockPath = _folder.File(DataFolderLock.FileName);
        string target = _folder.File("elsewhere");
        File.WriteAllText(target, "keep");
        File.CreateSymbolicLink(lockPath, target);

        var e = Assert.Throws<IOException>(() => DataFolderLock.Take(_folder.Path));
        // Nobody holds this folder, so the error must differ from the one for a folder in use.
        Assert.IsNotType<DataFolderLockedException>(e);
        Assert.Contains("symbolic link", e.Message, StringComparison.Ordinal);
        // Taking the lock must not write through the link.
        Assert.Equal("keep", File.ReadAllText(target));
    }
}
