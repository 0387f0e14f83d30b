namespace StageFrenzy.Engine.Mathematics;

/// <summary>An 8-bit RGBA colour, as drawn.</summary>
public readonly record struct Color32(byte r, byte g, byte b, byte a)
{
    public static Color32 White => new(255, 255, 255, 255);

    /// <summary>Clamps each channel of a float colour.</summary>
    public static Color32 From(Color c)
    {
        var (r, g, b, a) = c.ToBytes();
        return new Color32(r, g, b, a);
    }
}
