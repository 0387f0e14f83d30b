using System.Numerics;
using StageFrenzy.Engine.Input;
using StageFrenzy.Engine.Platform;
using StageFrenzy.Engine.Rendering;

namespace StageFrenzy.Game.Ads.Networks;

/// <summary>An ad on screen: drawn over the game, fed the pointer by the device every frame. A tap
/// is a press and a release; the view gets both points in draw pixels (origin top-left).</summary>
internal abstract class SimulatedAdView : IInputOverlay
{
    private bool _pressed;
    private Vector2 _pressPoint;

    public abstract int OverlayOrder { get; }
    public abstract bool TakesKeys { get; }

    public abstract void DrawOverlay(DrawList list);

    public bool TakesPointer(Vector2 screenPoint) => Covers(ToDraw(screenPoint));

    /// <summary>Whether a draw-pixel point lies on the view.</summary>
    protected abstract bool Covers(Vector2 drawPoint);

    /// <summary>A tap that started on the view.</summary>
    protected abstract void OnTap(Vector2 pressPoint, Vector2 releasePoint);

    /// <summary>Time passes and the pointer is read.</summary>
    public virtual void Tick(float seconds)
    {
        if (Input.GetMouseButtonDown(0)) Press(ToDraw(new Vector2(Input.mousePosition.X, Input.mousePosition.Y)));
        for (int i = 0; i < Input.touchCount; i++)
        {
            var touch = Input.GetTouch(i);
            if (touch.phase == TouchPhase.Began) Press(ToDraw(touch.position));
            else if (touch.phase == TouchPhase.Ended) Release(ToDraw(touch.position));
        }
        if (Input.GetMouseButtonUp(0)) Release(ToDraw(new Vector2(Input.mousePosition.X, Input.mousePosition.Y)));
    }

    private void Press(Vector2 point)
    {
        _pressed = Covers(point);
        _pressPoint = point;
    }

    private void Release(Vector2 point)
    {
        if (!_pressed) return;
        _pressed = false;
        OnTap(_pressPoint, point);
    }

    /// <summary>Input points have their origin at the bottom-left, drawing at the top-left.</summary>
    protected static Vector2 ToDraw(Vector2 screenPoint) => new(screenPoint.X, Screen.height - screenPoint.Y);
}
