using StageFrenzy.Engine.Core;

namespace StageFrenzy.Engine.UI;

/// <summary>How one runtime's texts are sized and which faces stand in for characters a text's own
/// face lacks. <see cref="Scale"/> enlarges every UI text (the player's text size); a text that then
/// no longer fits its box wraps, or shrinks when it may, but never below <see cref="Floor"/>; one that
/// still does not fit is marked <see cref="Text.overflows"/>, which a layout check reports.</summary>
public sealed class TextFit
{
    private float _scale = 1f;
    private float _floor = DefaultFloor;
    private IReadOnlyList<Font> _fallbacks = [];

    /// <summary>The smallest em size, in canvas units, that still reads on the smallest window.</summary>
    public const float DefaultFloor = 24f;

    /// <summary>The runtime's fitting; a runtime nobody set one for draws at 100 % with no fallbacks.</summary>
    public static TextFit Of(EngineRuntime runtime) => runtime.Services.GetOrAdd(static () => new TextFit());

    /// <summary>Goes up with every change, so texts lay themselves out again.</summary>
    public int Version { get; private set; }

    /// <summary>Multiplies the size of every UI text (1 = as designed; 0.5–2).</summary>
    public float Scale
    {
        get => _scale;
        set => Change(ref _scale, float.IsFinite(value) ? Math.Clamp(value, 0.5f, 2f) : 1f);
    }

    /// <summary>Best fit never shrinks a text below this em size (canvas units).</summary>
    public float Floor
    {
        get => _floor;
        set => Change(ref _floor, float.IsFinite(value) ? Math.Clamp(value, 1f, 200f) : DefaultFloor);
    }

    /// <summary>Faces tried in order for a character a text's face (and its own chain) lacks.</summary>
    public IReadOnlyList<Font> Fallbacks
    {
        get => _fallbacks;
        set
        {
            _fallbacks = value ?? [];
            Version++;
        }
    }

    /// <summary>The face that draws <paramref name="codepoint"/>: the text's face when it has it,
    /// else the first fallback that does, else the text's face (which shows its '?').</summary>
    public Font FaceFor(Font font, int codepoint)
    {
        if (font.Covers(codepoint)) return font;
        var fallbacks = _fallbacks;
        for (int i = 0; i < fallbacks.Count; i++)
            if (fallbacks[i].Covers(codepoint)) return fallbacks[i];
        return font;
    }

    /// <summary>Whether some face draws the character (a line break or space always counts).</summary>
    public bool Covers(Font font, int codepoint) => codepoint <= ' ' || FaceFor(font, codepoint).Covers(codepoint);

    private void Change(ref float field, float value)
    {
        if (field == value) return;
        field = value;
        Version++;
    }
}
