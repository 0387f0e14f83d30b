/*
 * Claims a data folder through DataFolderLock, which holds it until the returned object is
 * disposed. A second claim meanwhile fails with an error naming the folder.
 */
using StageFrenzy.Engine.Storage;

namespace StageFrenzy.Engine.Tests.Storage;

public sealed class DataFolderLockTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_held_folder_refuses_a_second_claim_until_released()
    {
        // Nothing has created this folder yet; Take has to do so.
        string data = Path.Combine(_folder.Path, "data");
        using (DataFolderLock.Take(data))
        {
            var held = Assert.Throws<DataFolderLockedException>(() => DataFolderLock.Take(data));
            Assert.Equal(Path.GetFullPath(data), held.Folder);
            Assert.Contains(Path.GetFullPath(data), held.Message, StringComparison.Ordinal);
        }
        using (DataFolderLock.Take(data)) { }
        // Releasing leaves the lock file in place, so its mere existence does not mean that the
        // folder is held.
        Assert.True(File.Exists(Path.Combine(data, DataFolderLock.FileName)));
    }

    [Fact]
    public void A_lock_file_that_is_not_a_regular_file_is_refused_and_left_alone()
    {
        string lockPath = _folder.File(DataFolderLock.FileName);
        string target = _folder.File("elsewhere");
        File.WriteAllText(target, "keep");
        File.CreateSymbolicLink(lockPath, target);

        var e = Assert.Throws<IOException>(() => DataFolderLock.Take(_folder.Path));
        // The general error keeps this case apart from a folder that is in use.
        Assert.IsNotType<DataFolderLockedException>(e);
        Assert.Contains("symbolic link", e.Message, StringComparison.Ordinal);
        Assert.Equal("keep", File.ReadAllText(target));
    }
}
