using System.Numerics;
using StageFrenzy.Engine.Mathematics;

namespace StageFrenzy.Game.UI;

/// <summary>Settings of a scale: in, from <see cref="scaleStart"/> to full size; out, down to it.</summary>
public struct QVScale
{
    public bool enabled;
    public EasingCurve type;
    public Vector2 scaleStart;
    public bool bounce;
    public float duration;
    public float startDelay;
    public QVCallback callback;
    public bool deactivateFinished;
}
