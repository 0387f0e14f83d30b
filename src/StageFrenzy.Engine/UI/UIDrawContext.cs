using System.Numerics;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.Rendering;

namespace StageFrenzy.Engine.UI;

/// <summary>What a walk of a UI tree carries down to each element while drawing.</summary>
internal struct UIDrawContext
{
    public UIDrawContext(DrawList list, float screenHeight, Canvas canvas, float scale)
    {
        List = list;
        ScreenHeight = screenHeight;
        Canvas = canvas;
        Scale = scale;
        Alpha = 1f;
        TextAlpha = 1f;
        Offset = Vector2.Zero;
        HasClip = false;
        Clip = default;
    }

    public DrawList List;
    public float ScreenHeight;
    /// <summary>The nearest canvas: its raycaster decides whether the elements can be hit.</summary>
    public Canvas Canvas;
    /// <summary>Pixels per canvas unit.</summary>
    public float Scale;
    public float Alpha;
    /// <summary>Extra opacity for texts (labels of disabled buttons).</summary>
    public float TextAlpha;
    /// <summary>Drawing offset in pixels (pressed buttons), not applied to hit testing.</summary>
    public Vector2 Offset;
    public bool HasClip;
    /// <summary>Clip rectangle in world pixels, y up.</summary>
    public Rect Clip;

    /// <summary>A point of an element's own space in target pixels (y down).</summary>
    public readonly Vector2 ToPixel(in Matrix4x4 m, float x, float y) => new(
        m.M11 * x + m.M21 * y + m.M41 + Offset.X,
        ScreenHeight - (m.M12 * x + m.M22 * y + m.M42 + Offset.Y));

    public static Vector2 ToWorld(in Matrix4x4 m, float x, float y) => new(
        m.M11 * x + m.M21 * y + m.M41,
        m.M12 * x + m.M22 * y + m.M42);

    public readonly Color32 Tint(Color c, float extraAlpha = 1f) =>
        Color32.From(new Color(c.r, c.g, c.b, Mathf.Clamp01(c.a) * Alpha * extraAlpha));
}
