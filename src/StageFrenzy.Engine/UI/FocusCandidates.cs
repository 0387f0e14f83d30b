using System.Numerics;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Rendering;

namespace StageFrenzy.Engine.UI;

/// <summary>The controls the focus may go to: interactable ones the last frame drew where a press
/// would reach them (not under a dialog's shade or an ad), and the rows of a reachable scroll list
/// that lie outside its window (the list scrolls to them).</summary>
internal static class FocusCandidates
{
    // Centres closer than this in height read as one line.
    private const float SameLinePixels = 12f;

    private static readonly Comparison<Selectable> s_readingOrder = ReadingOrder;

    /// <summary>Every candidate, in reading order (top to bottom, left to right).</summary>
    public static void Collect(List<Selectable> into)
    {
        into.Clear();
        var hits = UIHitList.Current;
        hits.EnsureCurrent();
        for (int i = 0; i < hits.Count; i++)
        {
            if (EventSystem.FindHandler<IPointerPressHandler>(hits.GraphicAt(i)) is not Selectable s || into.Contains(s)) continue;
            if (IsReachable(s)) into.Add(s);
        }
        into.Sort(s_readingOrder);
    }

    /// <summary>A press at the control's centre would reach it: it is on the screen, not clipped out
    /// of a list's window nor under a dialog.</summary>
    public static bool InView(Selectable? s)
    {
        if (s == null || !s.IsAlive() || !s.isActiveAndEnabled) return false;
        var centre = s.rectTransform.worldCenter;
        return !Overlays.TakesPointer(centre) && ReferenceEquals(EventSystem.FindHandler<IPointerPressHandler>(UIHitList.Current.Raycast(centre)), s);
    }

    /// <summary>The control can take the focus: it is interactable and <see cref="CanKeep"/> it.</summary>
    public static bool IsReachable(Selectable? s) => s is { interactable: true } && CanKeep(s);

    /// <summary>The control may keep the focus: it is still on the screen where a press would reach
    /// it, though perhaps not interactable for now (a shop's buy button right after a purchase), so
    /// the focus does not jump to something the player did not choose.</summary>
    public static bool CanKeep(Selectable? s)
    {
        if (s == null || s.IsMarkedForDestroy) return false;
        if (InView(s)) return true;
        var list = ListOf(s);
        return list != null && IsReachable(list);
    }

    private static bool IsReachable(ScrollRect list)
    {
        var view = (list.viewport ?? (RectTransform)list.transform).worldCenter;
        return !Overlays.TakesPointer(view) && ReferenceEquals(EventSystem.FindHandler<IDragHandler>(UIHitList.Current.Raycast(view)), list);
    }

    /// <summary>The list the keys scroll when the focus has nowhere to go: the one holding the
    /// focused control, else the first one on the screen that a press would reach.</summary>
    public static ScrollRect? ListToScroll(Selectable? focused)
    {
        if (focused != null && ListOf(focused) is { } own) return own;
        for (int i = 0; i < UIHitList.Current.Count; i++)
            if (EventSystem.FindHandler<IDragHandler>(UIHitList.Current.GraphicAt(i)) is ScrollRect list && list.content != null && IsReachable(list)) return list;
        return null;
    }

    /// <summary>The scroll list whose rows hold the control, or null.</summary>
    public static ScrollRect? ListOf(Selectable s)
    {
        for (var t = s.transform.parent; t != null; t = t.parent)
        {
            var list = t.gameObject.GetComponent<ScrollRect>();
            if (list == null) continue;
            return list.isActiveAndEnabled && list.content != null && IsBelow(s.transform, list.content) ? list : null;
        }
        return null;
    }

    private static bool IsBelow(Transform t, Transform ancestor)
    {
        for (var p = t.parent; p != null; p = p.parent)
            if (p == ancestor) return true;
        return false;
    }

    /// <summary>Where the focus starts: the first candidate marked to start it, else the first in
    /// reading order, passing over last-resort controls while others exist.</summary>
    public static Selectable? First(List<Selectable> candidates)
    {
        foreach (var s in candidates)
            if (s.navigation.startsFocus) return s;
        foreach (var s in candidates)
            if (!s.navigation.lastResort) return s;
        return candidates.Count > 0 ? candidates[0] : null;
    }

    /// <summary>The next (or previous) candidate in reading order after <paramref name="from"/>, wrapping around.</summary>
    public static Selectable? Step(List<Selectable> candidates, Selectable from, int step)
    {
        if (candidates.Count == 0) return null;
        int at = candidates.IndexOf(from);
        if (at < 0)
        {
            // A control that cannot take the focus back (it was switched off) still has its place.
            at = 0;
            while (at < candidates.Count && ReadingOrder(candidates[at], from) < 0) at++;
            if (step > 0) step--;
        }
        return candidates[((at + step) % candidates.Count + candidates.Count) % candidates.Count];
    }

    /// <summary>The candidate the focus moves to in a direction: the explicit neighbour when it can
    /// take the focus, else the nearest one that lies that way, favouring the ones straight ahead.</summary>
    public static Selectable? Toward(List<Selectable> candidates, Selectable from, MoveDirection direction)
    {
        var neighbour = from.navigation.Toward(direction);
        if (neighbour != null && candidates.Contains(neighbour)) return neighbour;
        var dir = direction switch
        {
            MoveDirection.Left => -Vector2.UnitX,
            MoveDirection.Right => Vector2.UnitX,
            MoveDirection.Up => Vector2.UnitY,
            _ => -Vector2.UnitY,
        };
        var origin = from.rectTransform.worldCenter;
        Selectable? best = null;
        float bestScore = 0f;
        foreach (var s in candidates)
        {
            if (s == from) continue;
            var v = s.rectTransform.worldCenter - origin;
            float along = Vector2.Dot(v, dir);
            // Only what lies within about 60 degrees of the way.
            if (along <= 1f || MathF.Abs(v.X * dir.Y - v.Y * dir.X) > 2f * along) continue;
            // Nearness along the way counts, a sideways step counts against it.
            float score = along / v.LengthSquared();
            if (score > bestScore)
            {
                bestScore = score;
                best = s;
            }
        }
        return best;
    }

    private static int ReadingOrder(Selectable a, Selectable b)
    {
        var pa = a.rectTransform.worldCenter;
        var pb = b.rectTransform.worldCenter;
        if (MathF.Abs(pa.Y - pb.Y) > SameLinePixels) return pb.Y.CompareTo(pa.Y);
        return pa.X.CompareTo(pb.X);
    }
}
