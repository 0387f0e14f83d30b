namespace StageFrenzy.Engine.Rendering;

/// <summary>How a picture's pixels lie in its byte array.</summary>
public enum PixelLayout
{
    /// <summary>Red, green, blue, alpha: four bytes a pixel.</summary>
    Rgba,
    /// <summary>Grey and alpha: two bytes a pixel, drawn as the grey in all three colours. For
    /// coverage pictures such as text glyphs, at half the memory of colour.</summary>
    GrayAlpha,
}

public static class PixelLayoutExtensions
{
    public static int BytesPerPixel(this PixelLayout layout) => layout == PixelLayout.GrayAlpha ? 2 : 4;
}
