/*
 * Paints sprites in code for the probe scenes: each method draws on a new bitmap, turns it into a
 * texture and wraps that in a sprite at the shared scale.
 */
using System.Numerics;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.Rendering;
using StageFrenzy.Engine.Rendering.Painting;

namespace StageFrenzy.Game.DevTools.Probes;

/// <summary>The probe scenes' pictures, painted when a probe starts: a speaker cabinet and a marker disc.</summary>
public static class ProbeArt
{
    /// <summary>
    /// At this scale the 110 by 140 cabinet is 2.2 by 2.8 units, and the 48-pixel disc picture is
    /// 0.96 units wide.
    /// </summary>
    public const float PixelsPerUnit = 50f;

    public static readonly Color Night = Color.FromHex("#140B2E");
    public static readonly Color FloorDark = Color.FromHex("#2A1F4A");
    public static readonly Color PanelBody = Color.FromHex("#3B2C6B");
    public static readonly Color Outline = Color.FromHex("#0E0820");

    /// <summary>A speaker cabinet standing on its bottom edge.</summary>
    public static Sprite Amp()
    {
        var canvas = new Bitmap(110, 140);
        // The body goes first because later fills cover it; its 6-pixel margin leaves room for the
        // outline.
        canvas.FillOutlined(Shape.RoundedRect(6, 6, 98, 128, 10), PanelBody, Outline, 5f);
        canvas.Fill(Shape.Rect(12, 12, 86, 10), FloorDark);
        canvas.FillOutlined(Shape.Circle(55, 62, 26), FloorDark, Outline, 4f);
        canvas.FillOutlined(Shape.Circle(55, 112, 12), FloorDark, Outline, 3f);
        var texture = canvas.ToTexture("amp");
        // The pivot is the bottom centre, so the sprite's position is the point it stands on.
        return new Sprite("amp", texture, new RectInt(0, 0, texture.Width, texture.Height), new Vector2(0.5f, 0f), PixelsPerUnit);
    }

    /// <summary>A solid marker disc.</summary>
    public static Sprite Dot()
    {
        var canvas = new Bitmap(48, 48);
        canvas.FillOutlined(Shape.Circle(24, 24, 18), Color.White, Outline, 4f);
        return Sprite.FromTexture(canvas.ToTexture("dot"), PixelsPerUnit);
    }
}
