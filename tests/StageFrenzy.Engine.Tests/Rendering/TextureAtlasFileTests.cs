using System.Numerics;
using StageFrenzy.Engine.Rendering;
using StageFrenzy.Engine.Tests.Storage;

namespace StageFrenzy.Engine.Tests.Rendering;

public sealed class TextureAtlasFileTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    private static TextureAtlas Atlas()
    {
        var builder = new TextureAtlasBuilder("test", pageSize: 64, padding: 1);
        var random = new Random(3);
        for (int i = 0; i < 12; i++)
        {
            int w = random.Next(1, 40), h = random.Next(1, 40);
            var rgba = new byte[w * h * 4];
            random.NextBytes(rgba);
            builder.Add($"p{i}", rgba, w, h, new Vector2(0.25f, 0.75f), 50f + i, i == 3 ? new Vector4(1, 2, 3, 4) : default);
        }
        return builder.Build();
    }

    [Fact]
    public void AnAtlasReadsBackAsItWasWritten()
    {
        var atlas = Atlas();
        string path = _folder.File("test.atlas");
        TextureAtlasFile.Write(path, atlas);
        var read = TextureAtlasFile.Read(path);

        Assert.Equal(atlas.Pages.Select(p => (p.Name, p.Width, p.Height, p.Smooth)), read.Pages.Select(p => (p.Name, p.Width, p.Height, p.Smooth)));
        for (int i = 0; i < atlas.Pages.Count; i++) Assert.Equal(atlas.Pages[i].Pixels, read.Pages[i].Pixels);
        foreach (var sprite in atlas.Sprites)
        {
            var back = read[sprite.Name];
            Assert.Equal((sprite.Rect, sprite.Pivot, sprite.PixelsPerUnit, sprite.Border), (back.Rect, back.Pivot, back.PixelsPerUnit, back.Border));
            Assert.Same(read.Pages[atlas.Pages.ToList().IndexOf(sprite.Texture)], back.Texture);
        }
        Assert.Equal(["test.atlas"], _folder.Names());
    }

    public static TheoryData<string, Func<byte[], byte[]>> Damage() => new()
    {
        { "empty", _ => [] },
        { "not an atlas", _ => "hello, world"u8.ToArray() },
        { "cut short", b => b[..(b.Length / 2)] },
        { "one byte short", b => b[..^1] },
        { "a byte too many", b => [.. b, 0] },
        { "a huge page count", b => [.. b[..8], 0xff, 0xff, 0xff, 0x7f, .. b[12..]] },
        { "a sprite outside its page", b => [.. b[..^44], 0x00, 0x10, 0, 0, .. b[^40..]] },
    };

    [Theory]
    [MemberData(nameof(Damage))]
    public void ADamagedFileIsAClearError(string what, Func<byte[], byte[]> damage)
    {
        string path = _folder.File("test.atlas");
        TextureAtlasFile.Write(path, Atlas());
        File.WriteAllBytes(path, damage(File.ReadAllBytes(path)));
        var error = Assert.Throws<InvalidDataException>(() => TextureAtlasFile.Read(path));
        Assert.False(string.IsNullOrWhiteSpace(error.Message), what);
    }

    [Fact]
    public void AtlasPagesMayLetTheirPixelsGoAndThenNeitherChangeNorGetWritten()
    {
        var atlas = Atlas();
        Assert.All(atlas.Pages, page => Assert.True(page.ReleaseAfterUpload));
        atlas.Pages[0].ReleasePixels();
        Assert.Empty(atlas.Pages[0].Pixels);
        Assert.Throws<InvalidOperationException>(atlas.Pages[0].MarkChanged);
        Assert.Throws<InvalidOperationException>(() => TextureAtlasFile.Write(_folder.File("x.atlas"), atlas));
        Assert.Throws<InvalidOperationException>(new Texture("own", 1, 1).ReleasePixels);
    }
}
