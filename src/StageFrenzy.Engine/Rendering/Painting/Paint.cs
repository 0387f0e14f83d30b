using System.Numerics;
using System.Runtime.CompilerServices;
using StageFrenzy.Engine.Mathematics;

namespace StageFrenzy.Engine.Rendering.Painting;

/// <summary>The colour a shape is filled with: a solid colour or a two-colour gradient.
/// Gradient points are in the same coordinates as the shapes (they follow the canvas transform).</summary>
public readonly struct Paint
{
    private readonly PaintKind _kind;
    private readonly Vector4 _a;
    private readonly Vector4 _b;
    private readonly Vector2 _origin;
    private readonly Vector2 _axis;

    private Paint(PaintKind kind, Color a, Color b, Vector2 origin, Vector2 axis)
    {
        _kind = kind;
        _a = Premultiply(a);
        _b = Premultiply(b);
        _origin = origin;
        _axis = axis;
    }

    public static Paint Solid(Color color) => new(PaintKind.Solid, color, color, Vector2.Zero, Vector2.Zero);

    /// <summary>Colour <paramref name="from"/> at (x0,y0) blending to <paramref name="to"/> at (x1,y1), held beyond both.</summary>
    public static Paint Linear(float x0, float y0, Color from, float x1, float y1, Color to)
    {
        var axis = new Vector2(x1 - x0, y1 - y0);
        float len2 = axis.LengthSquared();
        return new Paint(PaintKind.Linear, from, to, new Vector2(x0, y0), len2 > 0 ? axis / len2 : Vector2.Zero);
    }

    /// <summary><paramref name="inner"/> at the centre blending to <paramref name="outer"/> at <paramref name="radius"/>.</summary>
    public static Paint Radial(float cx, float cy, float radius, Color inner, Color outer) =>
        new(PaintKind.Radial, inner, outer, new Vector2(cx, cy), new Vector2(radius > 0 ? 1f / radius : 0f, 0f));

    public static implicit operator Paint(Color color) => Solid(color);

    public static Paint FromColor(Color color) => Solid(color);

    /// <summary>Premultiplied colour at a point.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal Vector4 At(Vector2 p)
    {
        float t = _kind switch
        {
            PaintKind.Linear => Vector2.Dot(p - _origin, _axis),
            PaintKind.Radial => Vector2.Distance(p, _origin) * _axis.X,
            _ => 0f,
        };
        if (_kind == PaintKind.Solid) return _a;
        return Vector4.Lerp(_a, _b, Math.Clamp(t, 0f, 1f));
    }

    internal static Vector4 Premultiply(Color c)
    {
        float a = Math.Clamp(c.a, 0f, 1f);
        return new Vector4(Math.Clamp(c.r, 0f, 1f) * a, Math.Clamp(c.g, 0f, 1f) * a, Math.Clamp(c.b, 0f, 1f) * a, a);
    }
}
