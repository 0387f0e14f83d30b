using System.Numerics;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.Rendering;
using StageFrenzy.Engine.Rendering.Painting;
using StageFrenzy.Game.Content.Art;

namespace StageFrenzy.Game.DevTools.Probes;

/// <summary>The probe scenes' pictures, painted when a probe starts: a speaker cabinet and a marker disc.</summary>
public static class ProbeArt
{
    public const float PixelsPerUnit = 50f;

    /// <summary>A speaker cabinet standing on its bottom edge.</summary>
    public static Sprite Amp()
    {
        var canvas = new Bitmap(110, 140);
        canvas.FillOutlined(Shape.RoundedRect(6, 6, 98, 128, 10), Palette.PanelBody, Palette.Outline, 5f);
        canvas.Fill(Shape.Rect(12, 12, 86, 10), Palette.PanelDark);
        canvas.FillOutlined(Shape.Circle(55, 62, 26), Palette.PanelDark, Palette.Outline, 4f);
        canvas.FillOutlined(Shape.Circle(55, 112, 12), Palette.PanelDark, Palette.Outline, 3f);
        var texture = canvas.ToTexture("amp");
        return new Sprite("amp", texture, new RectInt(0, 0, texture.Width, texture.Height), new Vector2(0.5f, 0f), PixelsPerUnit);
    }

    /// <summary>A solid marker disc.</summary>
    public static Sprite Dot()
    {
        var canvas = new Bitmap(48, 48);
        canvas.FillOutlined(Shape.Circle(24, 24, 18), Color.White, Palette.Outline, 4f);
        return Sprite.FromTexture(canvas.ToTexture("dot"), PixelsPerUnit);
    }
}
