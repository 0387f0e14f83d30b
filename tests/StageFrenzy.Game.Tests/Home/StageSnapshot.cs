using StageFrenzy.Engine.Hosting;
using StageFrenzy.Engine.Rendering;
using StageFrenzy.Game.DevTools;
using StageFrenzy.Game.Home.Venues;
using StageFrenzy.Game.Tests.Content.Sound;
using StageFrenzy.Game.Tests.Support;

namespace StageFrenzy.Game.Tests.Home;

/// <summary>Runs the developer stage scene headless and paints its frame; with STAGE_SNAPSHOTS set
/// to a folder the picture is also written there as a PNG.</summary>
internal static class StageSnapshot
{
    public const int Width = 270, Height = 480;

    public static byte[] Take(StageTestOptions options, float seconds, string name, int width = Width, int height = Height)
    {
        using var host = new HeadlessHost(width, height) { DrawsFrames = true };
        var errors = new List<string>();
        host.Runtime.ExceptionLogged += e => errors.Add(e.ToString());
        options.SongFor = venue => GeneratedSounds.Shared[VenueTable.Nearest(venue).Song];
        StageTestScene.Register(options);
        host.LoadScene(StageTestScene.SceneName);
        host.Seconds(seconds);
        var rgba = SoftwareRasterizer.Render(host.Runtime.DrawList, width, height);
        Assert.Empty(errors);
        if (Environment.GetEnvironmentVariable("STAGE_SNAPSHOTS") is { Length: > 0 } dir)
        {
            Directory.CreateDirectory(dir);
            PngEncoder.Write(Path.Combine(dir, name + ".png"), rgba, width, height);
        }
        return rgba;
    }

    /// <summary>With STAGE_SNAPSHOTS set, writes the pictures side by side, <paramref name="columns"/> to a row.</summary>
    public static void Sheet(string name, IReadOnlyList<byte[]> pictures, int columns, int width = Width, int height = Height)
    {
        if (Environment.GetEnvironmentVariable("STAGE_SNAPSHOTS") is not { Length: > 0 } dir) return;
        int rows = (pictures.Count + columns - 1) / columns;
        var sheet = new Engine.Rendering.Painting.Bitmap(columns * (width + 6), rows * (height + 6));
        for (int i = 0; i < pictures.Count; i++)
            sheet.DrawImage(Engine.Rendering.Painting.Bitmap.FromRgba(pictures[i], width, height), i % columns * (width + 6), i / columns * (height + 6));
        PngEncoder.Write(Path.Combine(dir, name + ".png"), sheet.ToRgba(), sheet.Width, sheet.Height);
    }

    /// <summary>Mean brightness 0–255.</summary>
    public static double Brightness(byte[] rgba)
    {
        long sum = 0;
        for (int i = 0; i < rgba.Length; i += 4) sum += rgba[i] + rgba[i + 1] + rgba[i + 2];
        return sum / (rgba.Length / 4 * 3.0);
    }

    /// <summary>Mean absolute difference 0–255 between two pictures of the same size.</summary>
    public static double Difference(byte[] a, byte[] b)
    {
        long sum = 0;
        for (int i = 0; i < a.Length; i++) sum += Math.Abs(a[i] - b[i]);
        return sum / (double)a.Length;
    }
}
