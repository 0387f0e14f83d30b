using StageFrenzy.Engine.Rendering;
using StageFrenzy.Engine.Storage;

namespace StageFrenzy.Game.Content.Art;

/// <summary>Writes the application icon for the desktop systems: <c>stage-frenzy-N.png</c> at every
/// size, <c>StageFrenzy.ico</c> for Windows and <c>StageFrenzy.icns</c> for macOS.</summary>
public static class AppIconExporter
{
    public const string IcoName = "StageFrenzy.ico";
    public const string IcnsName = "StageFrenzy.icns";

    public static string PngName(int size) => $"stage-frenzy-{size}.png";

    /// <summary>Exports into <paramref name="directory"/> (created if missing) and returns the number of files written.</summary>
    public static int Export(string directory)
    {
        if (string.IsNullOrWhiteSpace(directory)) throw new ArgumentException("Give a directory to export the icon into.", nameof(directory));
        string root = Path.GetFullPath(directory);
        Directory.CreateDirectory(root);
        var pngBySize = new Dictionary<int, byte[]>();
        foreach (int size in AppIconPainter.Sizes)
        {
            byte[] png = PngEncoder.Encode(AppIconPainter.Paint(size).ToRgba(), size, size);
            pngBySize[size] = png;
            AtomicFile.WriteAllBytes(Path.Combine(root, PngName(size)), png);
        }
        AtomicFile.WriteAllBytes(Path.Combine(root, IcoName), IconFileEncoder.Ico(pngBySize));
        AtomicFile.WriteAllBytes(Path.Combine(root, IcnsName), IconFileEncoder.Icns(pngBySize));
        return pngBySize.Count + 2;
    }
}
