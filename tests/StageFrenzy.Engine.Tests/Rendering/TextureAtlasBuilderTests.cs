/*
 * Packs pictures into atlas pages and judges the result from the outside. The main test checks
 * that each rect lies inside its page, keeps its distance from the others and, through Crop, still
 * holds the pixels that went in. The other tests look at the padding around a sprite, at the
 * values carried along with it, and at input the builder must refuse.
 */
using System.Numerics;
using StageFrenzy.Engine.Rendering;

namespace StageFrenzy.Engine.Tests.Rendering;

public class TextureAtlasBuilderTests
{
    [Fact]
    public void PackedRectsAreDisjointInsideTheirPagesAndHoldThePictures()
    {
        var builder = new TextureAtlasBuilder("test", pageSize: 256, padding: 2);
        var random = new Random(5);
        var expected = new Dictionary<string, byte[]>();
        for (int i = 0; i < 60; i++)
        {
            int w = random.Next(1, 90), h = random.Next(1, 90);
            var rgba = new byte[w * h * 4];
            random.NextBytes(rgba);
            expected[$"p{i}"] = rgba;
            builder.Add($"p{i}", rgba, w, h, new Vector2(0.5f, 0f));
        }
        // Wider than the 256-pixel page, yet it must still be placed. It is not in expected, so
        // only its position is checked.
        builder.Add("huge", new byte[300 * 10 * 4], 300, 10, Vector2.Zero);

        TextureAtlas atlas = builder.Build();

        Assert.True(atlas.Pages.Count > 1);
        var sprites = atlas.Sprites.ToList();
        Assert.Equal(61, sprites.Count);
        foreach (Sprite s in sprites)
        {
            // The upper bound lets a rect touch the page's far edge but not cross it.
            Assert.InRange(s.Rect.X, 0, s.Texture.Width - s.Rect.Width);
            Assert.InRange(s.Rect.Y, 0, s.Texture.Height - s.Rect.Height);
            if (expected.TryGetValue(s.Name, out byte[]? rgba)) Assert.Equal(rgba, Crop(s));
        }
        // Visits each pair once and compares only sprites on the same page. Growing one rect by 2
        // demands a gap of at least the padding.
        for (int i = 0; i < sprites.Count; i++)
            for (int j = i + 1; j < sprites.Count; j++)
                if (sprites[i].Texture == sprites[j].Texture)
                    Assert.False(Overlap(Grow(sprites[i].Rect, 2), sprites[j].Rect), $"{sprites[i].Name} overlaps {sprites[j].Name}");
    }

    [Fact]
    public void PaddingRepeatsTheEdgeAndBorderReachesTheSprite()
    {
        var builder = new TextureAtlasBuilder("test", 64, padding: 2);
        byte[] red = [255, 0, 0, 255, 255, 0, 0, 255, 255, 0, 0, 255, 255, 0, 0, 255];
        builder.Add("red", red, 2, 2, new Vector2(0.5f, 0.5f), 50f, new Vector4(1, 0, 1, 0));

        Sprite s = builder.Build()["red"];

        Assert.Equal(new Vector4(1, 0, 1, 0), s.Border);
        Assert.Equal(50f, s.PixelsPerUnit);
        // Byte index of the pixel two to the left of the sprite's first one, the outermost of its
        // padding; + 3 below is its alpha.
        int left = ((s.Rect.Y * s.Texture.Width) + s.Rect.X - 2) * 4;
        Assert.Equal(255, s.Texture.Pixels[left]);
        Assert.Equal(255, s.Texture.Pixels[left + 3]);
    }

    [Fact]
    public void BadPicturesAreRefused()
    {
        var builder = new TextureAtlasBuilder("test");
        builder.Add("a", new byte[4], 1, 1, Vector2.Zero);
        Assert.Throws<ArgumentException>(() => builder.Add("a", new byte[4], 1, 1, Vector2.Zero));
        Assert.Throws<ArgumentException>(() => builder.Add("b", new byte[3], 1, 1, Vector2.Zero));
        // Border parts 2 and 1 add up to 3 on a picture 2 wide; the 1 and 1 used above just fit.
        Assert.Throws<ArgumentException>(() => builder.Add("c", new byte[16], 2, 2, Vector2.Zero, 100f, new Vector4(2, 0, 1, 0)));
        // The refused pictures leave the builder usable, and a missing name throws instead of
        // giving null.
        Assert.Throws<KeyNotFoundException>(() => builder.Build()["missing"]);
    }

    /// <summary>
    /// Copies row by row, since rows in the page lie Texture.Width pixels apart while those of the
    /// result are packed tight.
    /// </summary>
    private static byte[] Crop(Sprite s)
    {
        var result = new byte[s.Rect.Width * s.Rect.Height * 4];
        for (int y = 0; y < s.Rect.Height; y++)
            Array.Copy(s.Texture.Pixels, ((s.Rect.Y + y) * s.Texture.Width + s.Rect.X) * 4, result, y * s.Rect.Width * 4, s.Rect.Width * 4);
        return result;
    }

    private static RectInt Grow(RectInt r, int by) => new(r.X - by, r.Y - by, r.Width + 2 * by, r.Height + 2 * by);

    /// <summary>
    /// Strict comparisons, so rects that only touch do not overlap: one from 0 to 12 and one
    /// starting at 12 are apart.
    /// </summary>
    private static bool Overlap(RectInt a, RectInt b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;
}
