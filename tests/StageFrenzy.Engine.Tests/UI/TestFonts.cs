using StageFrenzy.Engine.UI;

namespace StageFrenzy.Engine.Tests.UI;

/// <summary>Real TrueType faces for the text tests: a regular face with a bold one for
/// &lt;b&gt; runs, and a display face.</summary>
public static class TestFonts
{
    private static readonly Lazy<Font> s_bold = new(() => Load("Nunito-Black"));
    private static readonly Lazy<Font> s_regular = new(() =>
    {
        var f = Load("Nunito-Bold");
        f.bold = s_bold.Value;
        return f;
    });
    private static readonly Lazy<Font> s_display = new(() => Load("LuckiestGuy-Regular"));
    private static readonly Lazy<Font> s_displayCapitals = new(() =>
    {
        var f = Load("LuckiestGuy-Regular");
        f.capitals = true;
        return f;
    });

    public static Font Regular => s_regular.Value;
    public static Font Bold => s_bold.Value;
    public static Font Display => s_display.Value;
    /// <summary>The display face set to show every letter as a capital.</summary>
    public static Font DisplayCapitals => s_displayCapitals.Value;

    /// <summary>A face of its own, with pages no other test writes into.</summary>
    public static Font Fresh(string file) => Load(file);

    private static Font Load(string file)
    {
        using var stream = typeof(TestFonts).Assembly.GetManifestResourceStream($"TestFonts.{file}.ttf")
            ?? throw new InvalidOperationException($"The test font {file} is not built into the tests.");
        var data = new byte[stream.Length];
        stream.ReadExactly(data);
        return new Font(file, data);
    }
}
