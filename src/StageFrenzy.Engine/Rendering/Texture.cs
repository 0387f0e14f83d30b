namespace StageFrenzy.Engine.Rendering;

/// <summary>An RGBA8 picture made in code. The backend uploads it on first use and again
/// whenever <see cref="Version"/> changes; the test host never uploads anything.</summary>
public sealed class Texture : TextureBase
{
    public Texture(string name, int width, int height, byte[]? rgba = null) : base(name, width, height)
    {
        Pixels = rgba ?? new byte[width * height * 4];
        if (Pixels.Length != width * height * 4) throw new ArgumentException("Pixel buffer does not match the size.", nameof(rgba));
    }

    /// <summary>A 1 × 1 white picture for solid shapes.</summary>
    public static Texture White { get; } = new("white", 1, 1, [255, 255, 255, 255]);
    /// <summary>Row-major RGBA, top row first, straight (not premultiplied) alpha.</summary>
    public byte[] Pixels { get; }
    public int Version { get; private set; }
    /// <summary>Linear filtering for scaled art; off for pixel-exact pictures.</summary>
    public bool Smooth { get; set; } = true;

    /// <summary>Call after changing <see cref="Pixels"/> so the backend uploads again.</summary>
    public void MarkChanged() => Version++;
}
