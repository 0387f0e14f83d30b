using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.UI;

namespace StageFrenzy.Game.UI;

/// <summary>Settings of a fade of an image's opacity.</summary>
public struct Fade
{
    public bool enabled;
    public EasingCurve type;
    public Image? fadeImage;
    public float fadeTime;
    /// <summary>Opacity at full visibility, 0–1.</summary>
    public float fadeMax;
    public bool running;
    public QVCallback callback;
    public bool deactivateFinished;
}
