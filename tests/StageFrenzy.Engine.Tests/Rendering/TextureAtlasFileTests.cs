/*
 * Stores an atlas with TextureAtlasFile, reads it back and compares pages and sprites, then feeds
 * the decoder damaged files. The remaining tests follow a page's pixels through their life:
 * released, made again from a stored copy, or refused. Atlas() supplies the same painted atlas
 * each time, so a test can compare a decoded one with it or cut the encoded bytes at known places.
 */
using System.Numerics;
using StageFrenzy.Engine.Rendering;

namespace StageFrenzy.Engine.Tests.Rendering;

public sealed class TextureAtlasFileTests
{
    /// <summary>
    /// The fixed seed makes each call give the same pictures. Tests that use Pages[1] need them to
    /// fill more than one page.
    /// </summary>
    private static TextureAtlas Atlas()
    {
        var builder = new TextureAtlasBuilder("test", pageSize: 64, padding: 1);
        var random = new Random(3);
        for (int i = 0; i < 12; i++)
        {
            int w = random.Next(1, 40), h = random.Next(1, 40);
            var rgba = new byte[w * h * 4];
            random.NextBytes(rgba);
            // The scale differs for each sprite and p3 alone has a border, with four different
            // parts, so values swapped or given to the wrong sprite show up.
            builder.Add($"p{i}", rgba, w, h, new Vector2(0.25f, 0.75f), 50f + i, i == 3 ? new Vector4(1, 2, 3, 4) : default);
        }
        return builder.Build();
    }

    [Fact]
    public void AnAtlasReadsBackAsItWasWrittenItsPagesDecodedWhenFirstNeeded()
    {
        var atlas = Atlas();
        var read = TextureAtlasFile.Decode(TextureAtlasFile.Encode(atlas));

        Assert.Equal(atlas.Pages.Select(p => (p.Name, p.Width, p.Height, p.Smooth)), read.Pages.Select(p => (p.Name, p.Width, p.Height, p.Smooth)));
        // Random pixels make every row filter of the PNG pages win somewhere.
        for (int i = 0; i < atlas.Pages.Count; i++) Assert.Equal(atlas.Pages[i].Pixels, read.Pages[i].Pixels);
        // A page read back can be made again once it let its pixels go (a window dropped its copy).
        read.Pages[0].ReleasePixels();
        // A decoded page does not count as released, because it can make its pixels again; the
        // next line does so by reading them.
        Assert.True(read.Pages[0].CanRemake && !read.Pages[0].IsReleased);
        Assert.Equal(atlas.Pages[0].Pixels, read.Pages[0].Pixels);
        foreach (var sprite in atlas.Sprites)
        {
            var back = read[sprite.Name];
            Assert.Equal((sprite.Rect, sprite.Pivot, sprite.PixelsPerUnit, sprite.Border), (back.Rect, back.Pivot, back.PixelsPerUnit, back.Border));
            // The sprite must point at the very page object in the read atlas with the same index,
            // not at an equal copy.
            Assert.Same(read.Pages[atlas.Pages.ToList().IndexOf(sprite.Texture)], back.Texture);
        }
    }

    /// <summary>
    /// Each entry turns a valid file into a broken one. Low byte first, ff ff ff 7f is
    /// int.MaxValue, a count or length no file could hold. The last 44 bytes fit one sprite's rect,
    /// pivot, scale and border (16 + 8 + 4 + 16), and the bytes put at their start make 4096, far
    /// outside a 64-pixel page.
    /// </summary>
    public static TheoryData<string, Func<byte[], byte[]>> Damage() => new()
    {
        { "empty", _ => [] },
        { "not an atlas", _ => "hello, world"u8.ToArray() },
        { "cut short", b => b[..(b.Length / 2)] },
        { "one byte short", b => b[..^1] },
        { "a byte too many", b => [.. b, 0] },
        { "a huge page count", b => [.. b[..8], 0xff, 0xff, 0xff, 0x7f, .. b[12..]] },
        // Page 0: its name "test#0" (bytes 12-18), smoothing (19), the picture's length (20-23), the picture.
        { "a page picture running past the end", b => [.. b[..20], 0xff, 0xff, 0xff, 0x7f, .. b[24..]] },
        { "a page that is no PNG", b => [.. b[..24], 0, .. b[25..]] },
        { "a sprite outside its page", b => [.. b[..^44], 0x00, 0x10, 0, 0, .. b[^40..]] },
    };

    [Theory]
    [MemberData(nameof(Damage))]
    public void ADamagedFileIsAClearError(string what, Func<byte[], byte[]> damage)
    {
        // Assert.Throws wants exactly this type, so an index or memory error brought on by a bad
        // length fails the test.
        var error = Assert.Throws<InvalidDataException>(() => TextureAtlasFile.Decode(damage(TextureAtlasFile.Encode(Atlas()))));
        // Here what is only the text shown on failure, telling which damage it was.
        Assert.False(string.IsNullOrWhiteSpace(error.Message), what);
    }

    [Fact]
    public void AtlasPagesMayLetTheirPixelsGoAndThenNeitherChangeNorGetWritten()
    {
        var atlas = Atlas();
        Assert.All(atlas.Pages, page => Assert.True(page.ReleaseAfterUpload));
        atlas.Pages[0].ReleasePixels();
        // A painted page has nothing to remake its pixels from, so after release it reads as
        // empty; that is why changing or encoding it must throw.
        Assert.Empty(atlas.Pages[0].Pixels);
        Assert.Throws<InvalidOperationException>(atlas.Pages[0].MarkChanged);
        Assert.Throws<InvalidOperationException>(() => TextureAtlasFile.Encode(atlas));
        // A texture made directly, not by the atlas builder, refuses to let its pixels go.
        Assert.Throws<InvalidOperationException>(new Texture("own", 1, 1).ReleasePixels);
    }

    /// <summary>A painted page, once stored and read back, makes its pixels from the stored copy:
    /// before a window took them and after it let them go alike; a copy of another size is refused.</summary>
    [Fact]
    public void APaintedPageRemadeFromItsStoredCopyGivesTheSamePixels()
    {
        var painted = Atlas();
        // Copied before any release, as the pages' own arrays are gone afterwards.
        var expected = painted.Pages.Select(page => page.Pixels.ToArray()).ToArray();
        var read = TextureAtlasFile.Decode(TextureAtlasFile.Encode(painted));
        // Only page 1 lets go, so the loop below covers both a page still holding its pixels and
        // one without them.
        painted.Pages[1].ReleasePixels();
        Assert.True(painted.Pages[1].IsReleased);
        for (int i = 0; i < painted.Pages.Count; i++) painted.Pages[i].RemakeFrom(read.Pages[i]);
        Assert.All(painted.Pages, page => Assert.True(page.CanRemake && !page.IsReleased));
        Assert.Equal(expected, painted.Pages.Select(page => page.Pixels));
        Assert.Throws<ArgumentException>(() => painted.Pages[0].RemakeFrom(new Texture("other", 1, 1, () => new byte[4])));
        // The size matches here, but this texture was made without a function to supply its
        // pixels, so it cannot serve as a source.
        Assert.Throws<ArgumentException>(() => painted.Pages[0].RemakeFrom(new Texture("painted", painted.Pages[0].Width, painted.Pages[0].Height)));
    }
}
