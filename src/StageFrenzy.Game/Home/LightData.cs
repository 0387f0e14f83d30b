using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.Rendering;

namespace StageFrenzy.Game.Home;

/// <summary>One music-driven light: its sprite's opacity is band value × scale.</summary>
public sealed class LightData
{
    public SpriteRenderer spr;
    public int spectrumIndex;
    public float spectrumScale;
    /// <summary>Drive the opacity.</summary>
    public bool alpha;
    /// <summary>Drive the colour (no light does).</summary>
    public bool colorChange;
    /// <summary>The sprite's colour when this was made.</summary>
    public Color orig;

    public LightData(SpriteRenderer sr, int sIndex, float sScale, bool a, bool cc)
    {
        spr = sr;
        spectrumIndex = sIndex;
        spectrumScale = sScale;
        alpha = a;
        colorChange = cc;
        orig = sr.color;
    }
}
