/*
 * Turns a UI hierarchy into quads on a draw list. DrawNode handles one element and recurses:
 * canvases, groups, selectables and masks first adjust the context, then the element's graphics
 * draw and enter the hit list, then its children follow. The context is a struct passed by
 * reference, copied on entry and put back on leaving, so an element's changes reach its
 * descendants but not its siblings. The clip stack lives in the draw list, outside that copy, and
 * needs its own pop.
 */
using System.Numerics;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.Rendering;

namespace StageFrenzy.Engine.UI;

/// <summary>Walks a UI tree in drawing order (parents before children, siblings in order) and lets
/// each element add its quads; records what can be hit for the event system.</summary>
internal static class UIDraw
{
    /// <summary>
    /// At or below this alpha an element and its whole subtree are skipped, hit list included;
    /// 0.002 of 255 is about half a colour step.
    /// </summary>
    private const float Invisible = 0.002f;

    public static void DrawTree(RectTransform root, ref UIDrawContext ctx) => DrawNode(root, ref ctx, isRoot: true);

    private static void DrawNode(RectTransform rt, ref UIDrawContext ctx, bool isRoot)
    {
        var go = rt.gameObject;
        if (!go.activeSelf || go.IsDead) return;
        var saved = ctx;
        bool pushedClip = false;
        Vector2? ownOffset = null;
        var components = go.Components;
        for (int i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Canvas canvas when !isRoot && canvas.enabled && !canvas.IsDead:
                    // A nested canvas with its own sorting ends this walk for its subtree. The
                    // root is exempt, or such a canvas could not be drawn from its own root
                    // either.
                    if (canvas.overrideSorting) { ctx = saved; return; }
                    ctx.Canvas = canvas;
                    break;
                case CanvasGroup group when group.enabled:
                    ctx.Alpha *= Mathf.Clamp01(group.alpha);
                    break;
                case Selectable selectable when selectable.enabled:
                    var before = ctx.Offset;
                    // The element's own graphics keep the earlier offset; its children get the one
                    // ApplyState left.
                    if (selectable.ApplyState(ref ctx)) ownOffset = before;
                    break;
                case RectMask mask when mask.enabled:
                    PushClip(rt, ref ctx);
                    pushedClip = true;
                    break;
            }
        }
        if (ctx.Alpha > Invisible && !(ctx.HasClip && (ctx.Clip.width <= 0f || ctx.Clip.height <= 0f)))
        {
            var childOffset = ctx.Offset;
            if (ownOffset.HasValue) ctx.Offset = ownOffset.Value;
            // A second pass, so a group or mask listed after a graphic still affects it.
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i] is not Graphic g || !g.enabled || g.IsDead || !g.Awakened) continue;
                g.Draw(ref ctx);
                if (g.raycastTarget) ctx.Canvas.gameObject.runtime.HitList.Add(g, rt, ref ctx);
            }
            ctx.Offset = childOffset;
            for (int i = 0; i < rt.childCount; i++)
                if (rt.GetChild(i) is RectTransform child) DrawNode(child, ref ctx, isRoot: false);
        }
        if (pushedClip) ctx.List.PopClip();
        ctx = saved;
    }

    private static void PushClip(RectTransform rt, ref UIDrawContext ctx)
    {
        var r = rt.rect;
        var m = rt.localToWorldMatrix;
        var a = UIDrawContext.ToWorld(m, r.x, r.y);
        var b = UIDrawContext.ToWorld(m, r.xMax, r.yMax);
        // Min and max keep the edges ordered when a negative scale swaps the corners.
        float x0 = MathF.Min(a.X, b.X), y0 = MathF.Min(a.Y, b.Y), x1 = MathF.Max(a.X, b.X), y1 = MathF.Max(a.Y, b.Y);
        if (ctx.HasClip)
        {
            // A nested mask can only shrink the clip; without overlap the size becomes 0 and
            // DrawNode skips the subtree.
            x0 = MathF.Max(x0, ctx.Clip.x); y0 = MathF.Max(y0, ctx.Clip.y);
            x1 = MathF.Min(x1, ctx.Clip.xMax); y1 = MathF.Min(y1, ctx.Clip.yMax);
        }
        ctx.HasClip = true;
        ctx.Clip = new Rect(x0, y0, MathF.Max(0f, x1 - x0), MathF.Max(0f, y1 - y0));
        // Flips y and rounds outwards: with height 100, y from 10.5 to 40.2 becomes rows 59 to 90.
        int px = (int)MathF.Floor(x0), py = (int)MathF.Floor(ctx.ScreenHeight - y1);
        ctx.List.PushClip(new RectInt(px, py, (int)MathF.Ceiling(x1) - px, (int)MathF.Ceiling(ctx.ScreenHeight - y0) - py));
    }

    /// <summary>Adds a quad of an element's own-space rectangle with a texture region.</summary>
    public static void AddQuad(ref UIDrawContext ctx, in Matrix4x4 m, TextureBase texture,
        float x0, float y0, float x1, float y1, Vector2 uvMin, Vector2 uvMax, Color32 color)
    {
        ref var q = ref ctx.List.Add();
        q.Texture = texture;
        // Corners run clockwise on screen from the top left, which takes uvMin, so v grows
        // downwards.
        q.P0 = ctx.ToPixel(m, x0, y1);
        q.P1 = ctx.ToPixel(m, x1, y1);
        q.P2 = ctx.ToPixel(m, x1, y0);
        q.P3 = ctx.ToPixel(m, x0, y0);
        q.Uv0 = uvMin;
        q.Uv1 = new Vector2(uvMax.X, uvMin.Y);
        q.Uv2 = uvMax;
        q.Uv3 = new Vector2(uvMin.X, uvMax.Y);
        q.Color = color;
    }
}
