using Raylib_cs;
using StageFrenzy.Engine.Rendering;

namespace StageFrenzy.Raylib.Rendering;

public static class PixelFormats
{
    /// <summary>The window library's form of a picture's pixels; grey and alpha show the grey in all three colours.</summary>
    public static PixelFormat Of(PixelLayout layout) =>
        layout == PixelLayout.GrayAlpha ? PixelFormat.UncompressedGrayAlpha : PixelFormat.UncompressedR8G8B8A8;
}
