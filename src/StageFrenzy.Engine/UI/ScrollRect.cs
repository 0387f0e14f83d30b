using System.Numerics;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Timing;

namespace StageFrenzy.Engine.UI;

/// <summary>
/// A scrolling list: <see cref="content"/> moves inside <see cref="viewport"/> (give the viewport a
/// <see cref="RectMask"/> to clip the rows), by dragging (presses on its rows turn into a drag past the
/// threshold) and by the mouse wheel, with inertia after a release. The content never leaves the
/// viewport's edges: a list shorter than its viewport stays at the top.
/// </summary>
public sealed class ScrollRect : Behaviour, IDragHandler, IScrollHandler
{
    // Canvas units per second below which coasting ends.
    private const float StopSpeed = 20f;

    private Vector2 _velocity;
    private Vector2 _prevPosition;
    private bool _dragging;

    public RectTransform? content { get; set; }
    /// <summary>The visible window; the scroll view's own rectangle when not set.</summary>
    public RectTransform? viewport { get; set; }
    public bool vertical { get; set; } = true;
    public bool horizontal { get; set; }
    public bool inertia { get; set; } = true;
    /// <summary>Share of the velocity left after one second of coasting.</summary>
    public float decelerationRate { get; set; } = 0.135f;
    /// <summary>Canvas units per wheel notch.</summary>
    public float scrollSensitivity { get; set; } = 120f;

    public Vector2 velocity => _velocity;

    private RectTransform View => viewport ?? (RectTransform)transform;

    /// <summary>How far the content is scrolled, 0 at the top, 1 at the bottom (vertical lists).</summary>
    public float verticalPosition
    {
        get
        {
            var (top, range) = VerticalRange();
            return range <= 0f ? 0f : Math.Clamp(top / range, 0f, 1f);
        }
        set
        {
            if (content == null) return;
            var (top, range) = VerticalRange();
            float scale = WorldScale(content).Y;
            content.anchoredPosition += new Vector2(0f, (Math.Clamp(value, 0f, 1f) * range - top) / scale);
            _velocity = Vector2.Zero;
        }
    }

    protected override void Awake()
    {
        if (transform is not RectTransform) gameObject.AddComponent<RectTransform>();
    }

    protected override void OnDisable()
    {
        _dragging = false;
        _velocity = Vector2.Zero;
    }

    bool IDragHandler.UsesDragThreshold => true;

    void IDragHandler.OnBeginDrag(PointerEventData data)
    {
        _dragging = true;
        _velocity = Vector2.Zero;
        if (content != null) _prevPosition = content.anchoredPosition;
    }

    void IDragHandler.OnDrag(PointerEventData data)
    {
        if (content == null) return;
        var scale = WorldScale(content);
        var d = new Vector2(horizontal ? data.delta.X / scale.X : 0f, vertical ? data.delta.Y / scale.Y : 0f);
        content.anchoredPosition += d;
        Clamp();
    }

    void IDragHandler.OnEndDrag(PointerEventData data) => _dragging = false;

    void IScrollHandler.OnScroll(PointerEventData data)
    {
        if (content == null) return;
        var d = data.scrollDelta;
        // The wheel moved away from the user shows the rows above.
        var move = vertical ? new Vector2(0f, -d.Y * scrollSensitivity) : new Vector2(d.Y * scrollSensitivity, 0f);
        if (horizontal && vertical) move.X = d.X * scrollSensitivity;
        content.anchoredPosition += move;
        _velocity = Vector2.Zero;
        Clamp();
    }

    protected override void LateUpdate()
    {
        if (content == null) return;
        float dt = Time.unscaledDeltaTime;
        if (dt <= 0f) return;
        var pos = content.anchoredPosition;
        if (_dragging)
        {
            var measured = (pos - _prevPosition) / dt;
            _velocity += (measured - _velocity) * MathF.Min(1f, dt * 10f);
        }
        else if (inertia && _velocity != Vector2.Zero)
        {
            _velocity *= MathF.Pow(decelerationRate, dt);
            if (_velocity.Length() < StopSpeed) _velocity = Vector2.Zero;
            content.anchoredPosition = pos + _velocity * dt;
            if (Clamp()) _velocity = Vector2.Zero;
        }
        else _velocity = Vector2.Zero;
        _prevPosition = content.anchoredPosition;
    }

    /// <summary>Scrolls a third of the viewport toward the end (positive) or the start (negative),
    /// as the keys do where no control lies that way to move the focus to.</summary>
    public void ScrollSteps(int steps)
    {
        if (content == null || steps == 0) return;
        var size = View.rect.size;
        var move = vertical ? new Vector2(0f, steps * size.Y / 3f) : new Vector2(-steps * size.X / 3f, 0f);
        content.anchoredPosition += move;
        _velocity = Vector2.Zero;
        Clamp();
    }

    /// <summary>Scrolls just far enough that a row of the content lies inside the viewport (its top
    /// edge when it is taller than the viewport).</summary>
    public void ScrollIntoView(RectTransform row)
    {
        if (content == null) return;
        var offset = OffsetToView(row, reveal: true);
        if (offset == Vector2.Zero) return;
        MoveBy(offset);
        _velocity = Vector2.Zero;
        Clamp();
    }

    // World offset that brings [lo, hi] inside [viewLo, viewHi], its start first when it cannot fit.
    private static float Reveal(float lo, float hi, float viewLo, float viewHi, bool topFirst)
    {
        bool fits = hi - lo <= viewHi - viewLo;
        if (topFirst)
        {
            if (hi > viewHi || !fits) return viewHi - hi;
            return lo < viewLo ? viewLo - lo : 0f;
        }
        if (lo < viewLo || !fits) return viewLo - lo;
        return hi > viewHi ? viewHi - hi : 0f;
    }

    /// <summary>Pulls the content back inside the viewport; true when it had to move.</summary>
    private bool Clamp()
    {
        if (content == null) return false;
        var offset = OffsetToView(content, reveal: false);
        if (offset == Vector2.Zero) return false;
        MoveBy(offset);
        return true;
    }

    // The world offset that keeps the content covering the viewport, or that brings a row inside it.
    private Vector2 OffsetToView(RectTransform rt, bool reveal)
    {
        Span<Vector3> c = stackalloc Vector3[4];
        Span<Vector3> v = stackalloc Vector3[4];
        rt.GetWorldCorners(c);
        View.GetWorldCorners(v);
        var offset = Vector2.Zero;
        if (vertical) offset.Y = reveal ? Reveal(c[0].Y, c[1].Y, v[0].Y, v[1].Y, topFirst: true) : Fit(c[0].Y, c[1].Y, v[0].Y, v[1].Y, topFirst: true);
        if (horizontal) offset.X = reveal ? Reveal(c[0].X, c[2].X, v[0].X, v[2].X, topFirst: false) : Fit(c[0].X, c[2].X, v[0].X, v[2].X, topFirst: false);
        return offset;
    }

    private void MoveBy(Vector2 worldOffset)
    {
        var scale = WorldScale(content!);
        content!.anchoredPosition += new Vector2(worldOffset.X / scale.X, worldOffset.Y / scale.Y);
    }

    // World offset that keeps [lo, hi] covering [viewLo, viewHi], or pinned to the start when shorter.
    private static float Fit(float lo, float hi, float viewLo, float viewHi, bool topFirst)
    {
        if (hi - lo <= viewHi - viewLo) return topFirst ? viewHi - hi : viewLo - lo;
        if (topFirst ? hi < viewHi : lo > viewLo) return topFirst ? viewHi - hi : viewLo - lo;
        if (topFirst ? lo > viewLo : hi < viewHi) return topFirst ? viewLo - lo : viewHi - hi;
        return 0f;
    }

    private (float Top, float Range) VerticalRange()
    {
        if (content == null) return (0f, 0f);
        Span<Vector3> c = stackalloc Vector3[4];
        Span<Vector3> v = stackalloc Vector3[4];
        content.GetWorldCorners(c);
        View.GetWorldCorners(v);
        return (c[1].Y - v[1].Y, (c[1].Y - c[0].Y) - (v[1].Y - v[0].Y));
    }

    private static Vector2 WorldScale(Transform t)
    {
        var s = t.parent?.lossyScale ?? Vector3.One;
        return new Vector2(s.X == 0f ? 1f : s.X, s.Y == 0f ? 1f : s.Y);
    }
}
