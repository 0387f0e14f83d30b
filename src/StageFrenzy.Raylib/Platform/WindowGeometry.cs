using StageFrenzy.Engine.Storage;

namespace StageFrenzy.Raylib.Platform;

/// <summary>The window's size and position, kept in the preferences between runs. A position is
/// only known once the window has been placed.</summary>
public readonly record struct WindowGeometry(int Width, int Height, int? X = null, int? Y = null)
{
    public const int DefaultWidth = 540;
    public const int DefaultHeight = 960;
    /// <summary>The smallest window on a plain display: a 360 × 640 view, whose smallest text can still be read.</summary>
    public const int MinWidth = 360;
    public const int MinHeight = 640;
    /// <summary>No side may be longer: an 8K monitor fits, while the window system and the graphics
    /// driver fail (or crash) on sizes far beyond what any monitor shows.</summary>
    public const int MaxSide = 8192;

    private const string WidthKey = "Window.Width";
    private const string HeightKey = "Window.Height";
    private const string XKey = "Window.X";
    private const string YKey = "Window.Y";

    public static WindowGeometry Default => new(DefaultWidth, DefaultHeight);

    /// <summary>The remembered geometry, its sizes kept between the minimum and <see cref="MaxSide"/>;
    /// null when none was remembered. A stored size outside those bounds is corrected in the
    /// preferences at once.</summary>
    public static WindowGeometry? Load(IPreferencesStore prefs)
    {
        if (!prefs.HasKey(WidthKey) && !prefs.HasKey(HeightKey)) return null;
        int storedWidth = prefs.GetInt(WidthKey, DefaultWidth), storedHeight = prefs.GetInt(HeightKey, DefaultHeight);
        int width = Math.Clamp(storedWidth, MinWidth, MaxSide);
        int height = Math.Clamp(storedHeight, MinHeight, MaxSide);
        if (prefs.HasKey(WidthKey) && width != storedWidth) prefs.SetInt(WidthKey, width);
        if (prefs.HasKey(HeightKey) && height != storedHeight) prefs.SetInt(HeightKey, height);
        bool placed = prefs.HasKey(XKey) && prefs.HasKey(YKey);
        return new WindowGeometry(width, height, placed ? prefs.GetInt(XKey) : null, placed ? prefs.GetInt(YKey) : null);
    }

    public void Save(IPreferencesStore prefs)
    {
        prefs.SetInt(WidthKey, Width);
        prefs.SetInt(HeightKey, Height);
        if (X is int x && Y is int y)
        {
            prefs.SetInt(XKey, x);
            prefs.SetInt(YKey, y);
        }
    }
}
