/*
 * Checks the process start information built for showing a folder, without starting a process. A
 * path is either accepted and passed on as a single argument, or refused with null.
 */
using StageFrenzy.Raylib.Platform;

namespace StageFrenzy.App.Tests;

public sealed class FolderOpenerTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void OpensAFolderByItsFullPathAsOneArgumentWithoutAShell()
    {
        // The space and the semicolon would split this name if a shell or an argument parser read
        // it; as one ArgumentList entry it stays whole.
        string folder = Directory.CreateDirectory(Path.Combine(_folder.Path, "my saves; rm -rf ~")).FullName;
        var info = FolderOpener.StartInfoFor(folder);
        Assert.NotNull(info);
        Assert.False(info.UseShellExecute);
        Assert.Equal([folder], info.ArgumentList);
        Assert.Equal("", info.Arguments);
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("file")]
    [InlineData("relative")]
    [InlineData("option")]
    public void RefusesWhatIsNotAFolderByItsFullPath(string kind)
    {
        File.WriteAllText(Path.Combine(_folder.Path, "file"), "");
        // "." does exist as a folder, but is refused because it is not a full path.
        string path = kind switch
        {
            "missing" => Path.Combine(_folder.Path, "missing"),
            "file" => Path.Combine(_folder.Path, "file"),
            "relative" => ".",
            _ => "--help",
        };
        Assert.Null(FolderOpener.StartInfoFor(path));
    }
}
