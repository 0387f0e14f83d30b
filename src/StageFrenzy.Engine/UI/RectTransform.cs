using System.Numerics;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Mathematics;

namespace StageFrenzy.Engine.UI;

/// <summary>
/// A transform with a rectangle, placed by anchors and a pivot inside its parent's rectangle (y up,
/// canvas units). The anchors are fractions of the parent's rectangle; the pivot a fraction of the
/// element's own. <see cref="anchoredPosition"/> is the pivot's offset from the anchor reference
/// point, so localPosition − anchoredPosition = parent.rect.min + parent.rect.size ×
/// (anchorMin + (anchorMax − anchorMin) × pivot). The size is parent size × (anchorMax − anchorMin)
/// + <see cref="sizeDelta"/>. Changing the rectangle keeps every element's anchored position.
/// </summary>
public sealed class RectTransform : Transform
{
    private Vector2 _anchorMin = new(0.5f, 0.5f);
    private Vector2 _anchorMax = new(0.5f, 0.5f);
    private Vector2 _pivot = new(0.5f, 0.5f);
    private Vector2 _sizeDelta = new(100f, 100f);
    private Vector2 _captured;

    public Vector2 anchorMin { get => _anchorMin; set { if (_anchorMin != value) ChangeRect(ref _anchorMin, value); } }
    public Vector2 anchorMax { get => _anchorMax; set { if (_anchorMax != value) ChangeRect(ref _anchorMax, value); } }
    public Vector2 pivot { get => _pivot; set { if (_pivot != value) ChangeRect(ref _pivot, value); } }
    public Vector2 sizeDelta { get => _sizeDelta; set { if (_sizeDelta != value) ChangeRect(ref _sizeDelta, value); } }

    /// <summary>The pivot's offset from the anchor reference point.</summary>
    public Vector2 anchoredPosition
    {
        get
        {
            var l = localPosition;
            return new Vector2(l.X, l.Y) - AnchorReference();
        }
        set
        {
            var r = AnchorReference();
            localPosition = new Vector3(value.X + r.X, value.Y + r.Y, localPosition.Z);
        }
    }

    /// <summary>The rectangle in the element's own space, relative to its pivot.</summary>
    public Rect rect
    {
        get
        {
            var size = Size();
            return new Rect(-_pivot.X * size.X, -_pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>Lower-left corner relative to the anchor rectangle's lower-left corner.</summary>
    public Vector2 offsetMin
    {
        get => anchoredPosition - _sizeDelta * _pivot;
        set
        {
            var max = offsetMax;
            SetOffsets(value, max);
        }
    }

    /// <summary>Upper-right corner relative to the anchor rectangle's upper-right corner.</summary>
    public Vector2 offsetMax
    {
        get => anchoredPosition + _sizeDelta * (Vector2.One - _pivot);
        set
        {
            var min = offsetMin;
            SetOffsets(min, value);
        }
    }

    /// <summary>Anchors to the parent's corners with the given insets (left, bottom, right, top).</summary>
    public void Stretch(float left = 0f, float bottom = 0f, float right = 0f, float top = 0f)
    {
        anchorMin = Vector2.Zero;
        anchorMax = Vector2.One;
        SetOffsets(new Vector2(left, bottom), new Vector2(-right, -top));
    }

    /// <summary>Anchors and pivot at one point of the parent (fractions), with a size and an offset.</summary>
    public void Place(Vector2 anchor, Vector2 size, Vector2 position, Vector2? pivotAt = null)
    {
        anchorMin = anchor;
        anchorMax = anchor;
        pivot = pivotAt ?? anchor;
        sizeDelta = size;
        anchoredPosition = position;
    }

    /// <summary>The rectangle's corners in world space: bottom-left, top-left, top-right, bottom-right.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        var r = rect;
        var m = localToWorldMatrix;
        corners[0] = Vector3.Transform(new Vector3(r.x, r.y, 0f), m);
        corners[1] = Vector3.Transform(new Vector3(r.x, r.yMax, 0f), m);
        corners[2] = Vector3.Transform(new Vector3(r.xMax, r.yMax, 0f), m);
        corners[3] = Vector3.Transform(new Vector3(r.xMax, r.y, 0f), m);
    }

    /// <summary>The centre of the rectangle in world space (screen pixels for UI under a canvas).</summary>
    public Vector2 worldCenter
    {
        get
        {
            var c = TransformPoint(new Vector3(rect.center, 0f));
            return new Vector2(c.X, c.Y);
        }
    }

    /// <summary>A game-view point (pixels, y up) in the element's own space, ignoring depth.</summary>
    public Vector2 ScreenToLocal(Vector2 screen)
    {
        var m = localToWorldMatrix;
        float det = m.M11 * m.M22 - m.M21 * m.M12;
        if (MathF.Abs(det) < 1e-12f) return Vector2.Zero;
        float dx = screen.X - m.M41, dy = screen.Y - m.M42;
        return new Vector2((dx * m.M22 - dy * m.M21) / det, (dy * m.M11 - dx * m.M12) / det);
    }

    /// <summary>Makes an object with a rectangle under a parent.</summary>
    public static RectTransform Create(string name, Transform? parent = null)
    {
        var go = new GameObject(name, parent);
        return go.AddComponent<RectTransform>();
    }

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        Capture(this);
        _sizeDelta = max - min;
        Restore(this, min + _sizeDelta * _pivot);
    }

    private Vector2 Size()
    {
        var parentSize = parent is RectTransform p ? p.Size() : Vector2.Zero;
        return parentSize * (_anchorMax - _anchorMin) + _sizeDelta;
    }

    private Vector2 AnchorReference()
    {
        if (parent is not RectTransform p) return Vector2.Zero;
        var pr = p.rect;
        return pr.min + pr.size * (_anchorMin + (_anchorMax - _anchorMin) * _pivot);
    }

    private void ChangeRect(ref Vector2 field, Vector2 value)
    {
        Capture(this);
        field = value;
        Restore(this, _captured);
    }

    // Every element below keeps its anchored position across a change of this rectangle.
    private static void Capture(Transform t)
    {
        if (t is RectTransform rt) rt._captured = rt.anchoredPosition;
        for (int i = 0; i < t.childCount; i++) Capture(t.GetChild(i));
    }

    private static void Restore(Transform t, Vector2 own)
    {
        if (t is RectTransform rt) rt.anchoredPosition = own;
        for (int i = 0; i < t.childCount; i++)
        {
            var child = t.GetChild(i);
            Restore(child, child is RectTransform c ? c._captured : Vector2.Zero);
        }
    }
}
