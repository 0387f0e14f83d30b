using StageFrenzy.Engine.Audio;
using StageFrenzy.Engine.Mathematics;

namespace StageFrenzy.Game.UI;

/// <summary>Settings of a slide from (in) or over (out) a screen edge.</summary>
public struct QVMove
{
    public bool enabled;
    public EasingCurve type;
    public AudioClip? moveAudio;
    public QVUIAnim.QVMoveFrom moveFrom;
    public bool bounce;
    public float duration;
    public float startDelay;
    public QVCallback callback;
    public bool deactivateFinished;
}
