using StageFrenzy.Engine.Storage;

namespace StageFrenzy.Engine.Tests.Storage;

public sealed class SealedFileTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void ASealedFileGivesBackItsBytes()
    {
        string path = _folder.File("entry");
        SealedFile.Write(path, "some cached bytes"u8);
        Assert.Equal("some cached bytes"u8.ToArray(), SealedFile.Read(path, 100).ToArray());
        SealedFile.Write(path, []);
        Assert.Equal(0, SealedFile.Read(path, 100).Count);
    }

    public static TheoryData<string, Func<byte[], byte[]>> Damage() => new()
    {
        { "empty", _ => [] },
        { "not sealed", _ => "hello, world, and some more words"u8.ToArray() },
        { "a byte changed", b => [(byte)(b[0] ^ 1), .. b[1..]] },
        { "cut short", b => b[..^1] },
        { "a byte too many", b => [.. b, 0] },
    };

    [Theory]
    [MemberData(nameof(Damage))]
    public void ADamagedFileIsRefused(string what, Func<byte[], byte[]> damage)
    {
        string path = _folder.File("entry");
        SealedFile.Write(path, "some cached bytes"u8);
        File.WriteAllBytes(path, damage(File.ReadAllBytes(path)));
        Assert.True(Assert.Throws<InvalidDataException>(() => SealedFile.Read(path, 100)) != null, what);
    }

    [Fact]
    public void OnlyARegularFileOfASaneSizeIsRead()
    {
        string path = _folder.File("entry");
        Assert.Throws<FileNotFoundException>(() => SealedFile.Read(path, 100));
        SealedFile.Write(path, new byte[101]);
        Assert.Throws<IOException>(() => SealedFile.Read(path, 100));
        File.Delete(path);
        Directory.CreateDirectory(path);
        Assert.Throws<IOException>(() => SealedFile.Read(path, 100));
        Directory.Delete(path);
        if (!OperatingSystem.IsLinux()) return;
        // A pipe nobody writes to: refused at once instead of waiting for a writer.
        Fifo.Make(path);
        Assert.Throws<IOException>(() => SealedFile.Read(path, 100));
    }
}
