/*
 * Tests SealedFile, which writes bytes so that later changes to the file can be noticed. Read
 * returns the whole content, while Check returns its length and fills a caller's buffer with its
 * first bytes; both take a size limit. The tests write a file, sometimes alter it on disk, and
 * expect both ways of reading to agree on what is refused and with which exception type.
 */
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
        // Empty content is valid and comes back with length 0, unlike a file with no bytes at all,
        // which the "empty" damage case expects to be refused.
        SealedFile.Write(path, []);
        Assert.Equal(0, SealedFile.Read(path, 100).Count);
        Assert.Equal(0, SealedFile.Check(path, 100, new byte[4]));
    }

    /// <summary>A check reads a file in pieces: one of several pieces is told whole from one with a
    /// byte changed in its last piece, and its first bytes come out.</summary>
    [Fact]
    public void ACheckGivesTheLengthAndTheStartOfAFileOfManyPieces()
    {
        string path = _folder.File("entry");
        var bytes = new byte[200_000];
        new Random(7).NextBytes(bytes);
        SealedFile.Write(path, bytes);
        var start = new byte[16];
        // The limit equals the content length here, so it is inclusive.
        Assert.Equal(bytes.Length, SealedFile.Check(path, bytes.Length, start));
        Assert.Equal(bytes[..16], start);
        var sealedBytes = File.ReadAllBytes(path);
        sealedBytes[bytes.Length - 1] ^= 1;
        File.WriteAllBytes(path, sealedBytes);
        Assert.Throws<InvalidDataException>(() => SealedFile.Check(path, bytes.Length, start));
    }

    // Both ways of reading a file refuse the same files.
    private static void BothRefuse<T>(string path, int maxBytes) where T : Exception
    {
        // Assert.Throws matches the exact type, so a missing file must give FileNotFoundException
        // and the IOException cases must not be met by that subclass.
        Assert.Throws<T>(() => SealedFile.Read(path, maxBytes));
        Assert.Throws<T>(() => SealedFile.Check(path, maxBytes, new byte[4]));
    }

    /// <summary>
    /// Each function receives the complete sealed file, not just its content, and returns what
    /// should be on disk instead.
    /// </summary>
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
        // The label only names the case in test output; this assertion gives the parameter a use.
        Assert.False(string.IsNullOrEmpty(what));
        BothRefuse<InvalidDataException>(path, 100);
    }

    [Fact]
    public void OnlyARegularFileOfASaneSizeIsRead()
    {
        string path = _folder.File("entry");
        BothRefuse<FileNotFoundException>(path, 100);
        // One byte over the limit of 100. The file is intact, so the refusal is a plain
        // IOException and not the InvalidDataException used for damage.
        SealedFile.Write(path, new byte[101]);
        BothRefuse<IOException>(path, 100);
        // The same path is reused for each kind of object, so the previous one has to go first.
        File.Delete(path);
        Directory.CreateDirectory(path);
        BothRefuse<IOException>(path, 100);
        Directory.Delete(path);
        if (!OperatingSystem.IsLinux()) return;
        // A pipe nobody writes to: refused at once instead of waiting for a writer.
        Fifo.Make(path);
        BothRefuse<IOException>(path, 100);
    }
}
