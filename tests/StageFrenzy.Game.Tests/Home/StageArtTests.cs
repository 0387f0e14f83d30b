/*
 * Checks the packed stage pictures: names are unique, no picture is nearly empty, and a venue's
 * textures stay few and separate from the shared ones. With STAGE_SNAPSHOTS set, the same pieces
 * are also cropped from their pages and written as one contact sheet.
 */
using StageFrenzy.Engine.Rendering;
using StageFrenzy.Engine.Rendering.Painting;
using StageFrenzy.Game.Content.Art;
using StageFrenzy.Game.Content.Art.Stage;

namespace StageFrenzy.Game.Tests.Home;

public sealed class StageArtTests
{
    [Fact]
    public void EveryStagePictureIsPackedAndNoneIsBlank()
    {
        var art = StageArt.Shared;
        var pieces = StageArt.Pieces();
        // Pictures are looked up by name, so a duplicate would make one unreachable.
        Assert.Equal(pieces.Count, pieces.Select(p => p.Name).Distinct().Count());
        foreach (var p in pieces)
        {
            var s = art[p.Name];
            // A 100 x 100 picture needs more than 200 visible pixels to pass.
            Assert.True(Coverage(s) > 0.02f, $"{p.Name} is nearly empty");
        }
        // A venue draws from a few pages: the ones every stage shares and its own, and holds no other venue's.
        var groups = StageArt.Groups();
        // Group 0 holds the shared pieces and each later group one venue.
        var shared = groups[0].Select(p => art[p.Name].Texture).ToHashSet();
        foreach (var venue in groups.Skip(1))
        {
            var own = venue.Select(p => art[p.Name].Texture).ToHashSet();
            Assert.InRange(shared.Count + own.Count, 2, 4);
            Assert.Empty(own.Intersect(shared));
        }

        if (Environment.GetEnvironmentVariable("STAGE_SNAPSHOTS") is { Length: > 0 } dir)
        {
            Directory.CreateDirectory(dir);
            var sheet = pieces.Select(p => (p.Name, Crop(art[p.Name]))).ToList();
            var canvas = ContactSheet.Compose(sheet);
            PngEncoder.Write(Path.Combine(dir, "stage_contact.png"), canvas.ToRgba(), canvas.Width, canvas.Height);
        }
    }

    /// <summary>
    /// Gives the share of pixels with alpha above 8 of 255, so faint traces don't count. The +3
    /// picks alpha from four bytes per pixel.
    /// </summary>
    private static float Coverage(Sprite s)
    {
        int seen = 0;
        for (int y = 0; y < s.Rect.Height; y++)
            for (int x = 0; x < s.Rect.Width; x++)
                if (s.Texture.Pixels[((s.Rect.Y + y) * s.Texture.Width + s.Rect.X + x) * 4 + 3] > 8) seen++;
        return (float)seen / (s.Rect.Width * s.Rect.Height);
    }

    private static Bitmap Crop(Sprite s)
    {
        var rgba = new byte[s.Rect.Width * s.Rect.Height * 4];
        // Rows of a sprite aren't adjacent in its page, so each is copied separately.
        for (int y = 0; y < s.Rect.Height; y++)
            Array.Copy(s.Texture.Pixels, ((s.Rect.Y + y) * s.Texture.Width + s.Rect.X) * 4, rgba, y * s.Rect.Width * 4, s.Rect.Width * 4);
        var c = new Bitmap(s.Rect.Width, s.Rect.Height);
        c.Clear(new Engine.Mathematics.Color(0.35f, 0.33f, 0.42f, 1f));
        c.DrawImage(Bitmap.FromRgba(rgba, s.Rect.Width, s.Rect.Height), 0, 0);
        return c;
    }
}
