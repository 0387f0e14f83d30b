using System.Numerics;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.Timing;

namespace StageFrenzy.Engine.UI;

/// <summary>The elements that can be hit, as the last frame drew them, in drawing order. Hit tests
/// run on what the player saw: topmost first, each element's canvas raycaster switched on.</summary>
internal sealed class UIHitList
{
    private readonly EngineRuntime _runtime;
    private Entry[] _entries = new Entry[256];
    private int _count;
    private int _frame = -1;

    internal UIHitList(EngineRuntime runtime) => _runtime = runtime;

    /// <summary>The current runtime's list.</summary>
    public static UIHitList Current => EngineRuntime.Current.HitList;

    public int Count => IsCurrent ? _count : 0;

    /// <summary>The element of an entry, <paramref name="index"/> below <see cref="Count"/>, in drawing order.</summary>
    public Graphic GraphicAt(int index) => _entries[index].Graphic;

    private bool IsCurrent => _runtime.Clock.FrameCount - _frame <= 1;

    public void BeginFrame()
    {
        if (_frame == _runtime.Clock.FrameCount) return;
        Array.Clear(_entries, 0, _count);
        _count = 0;
        _frame = _runtime.Clock.FrameCount;
    }

    public void Add(Graphic g, RectTransform rt, ref UIDrawContext ctx)
    {
        if (_count == _entries.Length) Array.Resize(ref _entries, _count * 2);
        var r = rt.rect;
        var m = rt.localToWorldMatrix;
        _entries[_count++] = new Entry
        {
            Graphic = g,
            Canvas = ctx.Canvas,
            P0 = UIDrawContext.ToWorld(m, r.x, r.y),
            P1 = UIDrawContext.ToWorld(m, r.x, r.yMax),
            P2 = UIDrawContext.ToWorld(m, r.xMax, r.yMax),
            P3 = UIDrawContext.ToWorld(m, r.xMax, r.y),
            HasClip = ctx.HasClip,
            Clip = ctx.Clip,
        };
    }

    /// <summary>The topmost element under a game-view point whose canvas takes input, or null.</summary>
    public Graphic? Raycast(Vector2 point)
    {
        if (!EnsureCurrent()) return null;
        for (int i = _count - 1; i >= 0; i--)
        {
            ref var e = ref _entries[i];
            if (e.HasClip && !e.Clip.Contains(point)) continue;
            if (!Inside(point, e.P0, e.P1, e.P2, e.P3)) continue;
            if (!e.Graphic.isActiveAndEnabled || !TakesInput(e.Canvas)) continue;
            return e.Graphic;
        }
        return null;
    }

    /// <summary>Whether the last frame drew something that can be hit at or below this element.</summary>
    public bool Drew(Transform element)
    {
        if (!EnsureCurrent()) return false;
        for (int i = 0; i < _count; i++)
            for (Transform? t = _entries[i].Graphic.transform; t != null; t = t.parent)
                if (t == element) return true;
        return false;
    }

    // Frames that build no draw list (a test host running without a picture) lay the UI out when
    // a hit test first asks for it.
    public bool EnsureCurrent()
    {
        if (IsCurrent) return true;
        _runtime.BuildSkippedDrawList();
        return IsCurrent;
    }

    private static bool TakesInput(Canvas canvas)
    {
        if (!canvas.isActiveAndEnabled) return false;
        var raycaster = canvas.GetComponent<GraphicRaycaster>();
        return raycaster != null && raycaster.isActiveAndEnabled;
    }

    private static bool Inside(Vector2 p, Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        float c0 = Cross(b - a, p - a), c1 = Cross(c - b, p - b), c2 = Cross(d - c, p - c), c3 = Cross(a - d, p - d);
        bool allPos = c0 >= 0 && c1 >= 0 && c2 >= 0 && c3 >= 0;
        bool allNeg = c0 <= 0 && c1 <= 0 && c2 <= 0 && c3 <= 0;
        return (allPos || allNeg) && Cross(c - a, d - b) != 0f;
    }

    private static float Cross(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;

    private struct Entry
    {
        public Graphic Graphic;
        public Canvas Canvas;
        public Vector2 P0, P1, P2, P3;
        public bool HasClip;
        public Rect Clip;
    }
}
