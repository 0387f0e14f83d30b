/*
 * Places something awkward at or beside a target path, writes through AtomicFile and then looks at
 * what is left. Each test compares the folder's full listing, the kind of the target or the
 * contents of a bystander file, so both a replaced target and a stray temporary file are noticed.
 * Every test gets its own TempFolder, deleted by Dispose.
 */
using StageFrenzy.Engine.Storage;

namespace StageFrenzy.Engine.Tests.Storage;

/// <summary>What a whole-file write finds in its target's place: a regular file is replaced; a pipe,
/// a folder (or, for a picture, a symbolic link) is refused and left exactly as it was.</summary>
public sealed class AtomicFileTargetTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData("pipe", "a named pipe")]
    [InlineData("folder", "a folder")]
    [InlineData("link", "a symbolic link")]
    public void APictureIsNeverWrittenOverAnythingButARegularFile(string kind, string told)
    {
        string target = _folder.File("shot.png");
        // Only the link case points here, but the file is made for all kinds so that the last
        // check holds for each.
        string linked = _folder.File("linked");
        File.WriteAllText(linked, "keep");
        switch (kind)
        {
            case "pipe": Fifo.Make(target); break;
            case "folder": Directory.CreateDirectory(target); break;
            default: File.CreateSymbolicLink(target, linked); break;
        }
        // Taken after the setup, so any difference later comes from the refused write.
        string[] before = _folder.Names();

        var e = Assert.Throws<IOException>(() => AtomicFile.WriteRegularFile(target, [1, 2, 3]));

        Assert.Contains($"is {told}, not a regular file", e.Message, StringComparison.Ordinal);
        Assert.Equal(before, _folder.Names());
        // Asks about the target itself; a link replaced by a regular file would show here. An
        // unexpected kind falls through to its own name, which makes the failure readable.
        Assert.Equal(kind, FileProbe.KindOf(target) switch { FileKind.Pipe => "pipe", FileKind.Directory => "folder", FileKind.SymbolicLink => "link", var k => k.ToString() });
        // A write that followed the link would have changed this file.
        Assert.Equal("keep", File.ReadAllText(linked));
    }

    [Fact]
    public void AWriteGoesThroughAFreshTemporaryNameSoALinkPlantedBesideTheTargetLeadsNowhere()
    {
        string target = _folder.File("shot.png");
        string victim = _folder.File("victim");
        File.WriteAllText(victim, "keep");
        // Sits at the most obvious temporary name; a write through it would end up in victim.
        File.CreateSymbolicLink(target + ".tmp", victim);
        File.WriteAllText(target, "old");

        AtomicFile.WriteRegularFile(target, [1, 2, 3]);
        // Eight writers at once would collide if they shared a temporary name. Whichever finishes
        // last wins, so exactly one byte remains.
        Parallel.For(0, 8, i => AtomicFile.WriteRegularFile(target, [(byte)i]));

        Assert.Single(File.ReadAllBytes(target));
        Assert.Equal("keep", File.ReadAllText(victim));
        // The planted link is still there, and none of the nine writes left a file of its own.
        Assert.Equal(["shot.png", "shot.png.tmp", "victim"], _folder.Names());
    }

    [Fact]
    public void APipeInThePlaceOfAStoreFileIsRefusedToo()
    {
        string target = _folder.File("preferences.json");
        Fifo.Make(target);
        Assert.Throws<IOException>(() => AtomicFile.WriteAllBytes(target, [1]));
        Assert.Equal(FileKind.Pipe, FileProbe.KindOf(target));
    }
}
