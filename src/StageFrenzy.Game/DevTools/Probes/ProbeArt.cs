using System.Numerics;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.Rendering;
using StageFrenzy.Engine.Rendering.Painting;
using PaintBlend = StageFrenzy.Engine.Rendering.Painting.CompositeMode;

namespace StageFrenzy.App.Scenes;

/// <summary>The title card's pictures, painted at start: the two-line title, the stage floor, a
/// light cone and a pool of light. Light pictures are white; their renderers tint them.</summary>
public static class TitleArt
{
    public const float PixelsPerUnit = 50f;

    public static readonly Color Night = Color.FromHex("#140B2E");
    public static readonly Color FloorDark = Color.FromHex("#2A1F4A");
    public static readonly Color PanelBody = Color.FromHex("#3B2C6B");
    public static readonly Color Outline = Color.FromHex("#0E0820");
    public static readonly Color Magenta = Color.FromHex("#FF3CAC");
    public static readonly Color Cyan = Color.FromHex("#2DE2E6");
    public static readonly Color Amber = Color.FromHex("#FFB400");
    public static readonly Color Coin = Color.FromHex("#FFC93C");

    public static Sprite Title()
    {
        const float cell = 11f, margin = 14f;
        int width = (int)(PixelFont.CellsWide("FRENZY") * cell + 2 * margin);
        int height = (int)((2 * PixelFont.GlyphHeight + 2) * cell + 2 * margin);
        var canvas = new Canvas(width, height);
        float stageLeft = (width - PixelFont.CellsWide("STAGE") * cell) / 2f;
        var stage = PixelFont.Shape("STAGE", stageLeft, margin, cell);
        var frenzy = PixelFont.Shape("FRENZY", margin, margin + (PixelFont.GlyphHeight + 2) * cell, cell);
        canvas.FillOutlined(stage, Paint.Linear(0, margin, Coin, 0, margin + 7 * cell, Amber), Outline, 4f);
        canvas.FillOutlined(frenzy, Paint.Linear(0, height / 2f, Magenta, 0, height - margin, Color.FromHex("#A35BFF")), Outline, 4f);
        canvas.DropShadow(0, 6, 6, new Color(0, 0, 0, 0.35f));
        return Sprite.FromTexture(canvas.ToTexture("title-card"), PixelsPerUnit);
    }

    /// <summary>The floor across the whole view: dark boards under a lighter front edge.</summary>
    public static Sprite Floor()
    {
        const int width = 540, height = 260;
        var canvas = new Canvas(width, height);
        canvas.Clear(FloorDark);
        canvas.Fill(Shape.Rect(0, 0, width, 14), PanelBody);
        canvas.Fill(Shape.Rect(0, 0, width, 4), Outline);
        for (int x = 60; x < width; x += 90) canvas.Fill(Shape.Rect(x, 14, 3, height - 14), Outline.WithAlpha(0.5f));
        return new Sprite("title-floor", canvas.ToTexture("title-floor"), new RectInt(0, 0, width, height), new Vector2(0.5f, 1f), PixelsPerUnit);
    }

    /// <summary>A cone of light hanging from its narrow top end, fading out downwards.</summary>
    public static Sprite LightCone()
    {
        const int width = 160, height = 560;
        var canvas = new Canvas(width, height);
        var cone = Shape.Polygon(width / 2f - 10, 0, width / 2f + 10, 0, width, height, 0, height);
        canvas.SoftFill(cone, 6f, Color.White);
        var fade = new Canvas(width, height);
        fade.Fill(Shape.Rect(0, 0, width, height), Paint.Linear(0, 0, new Color(1, 1, 1, 0.6f), 0, height, new Color(1, 1, 1, 0f)));
        var pixels = canvas.ToRgba();
        var alpha = fade.ToRgba();
        for (int i = 3; i < pixels.Length; i += 4) pixels[i] = (byte)(pixels[i] * alpha[i] / 255);
        return new Sprite("light-cone", new Texture("light-cone", width, height, pixels), new RectInt(0, 0, width, height), new Vector2(0.5f, 1f), PixelsPerUnit);
    }

    /// <summary>A soft round spot of light; squashed by its transform, it lies on the floor.</summary>
    public static Sprite LightPool()
    {
        var canvas = new Canvas(200, 200);
        canvas.Glow(Shape.Circle(100, 100, 30), 65f, new Color(1, 1, 1, 0.7f), PaintBlend.Normal);
        return Sprite.FromTexture(canvas.ToTexture("light-pool"), PixelsPerUnit);
    }

    /// <summary>A speaker cabinet standing on its bottom edge.</summary>
    public static Sprite Amp()
    {
        var canvas = new Canvas(110, 140);
        canvas.FillOutlined(Shape.RoundedRect(6, 6, 98, 128, 10), PanelBody, Outline, 5f);
        canvas.Fill(Shape.Rect(12, 12, 86, 10), FloorDark);
        canvas.FillOutlined(Shape.Circle(55, 62, 26), FloorDark, Outline, 4f);
        canvas.FillOutlined(Shape.Circle(55, 112, 12), FloorDark, Outline, 3f);
        var texture = canvas.ToTexture("amp");
        return new Sprite("amp", texture, new RectInt(0, 0, texture.Width, texture.Height), new Vector2(0.5f, 0f), PixelsPerUnit);
    }

    /// <summary>A solid marker disc.</summary>
    public static Sprite Dot()
    {
        var canvas = new Canvas(48, 48);
        canvas.FillOutlined(Shape.Circle(24, 24, 18), Color.White, Outline, 4f);
        return Sprite.FromTexture(canvas.ToTexture("dot"), PixelsPerUnit);
    }

    /// <summary>A ring that pulses where the player should tap.</summary>
    public static Sprite Ring()
    {
        var canvas = new Canvas(120, 120);
        canvas.FillOutlined(Shape.Ring(60, 60, 44, 10), Color.White, Outline, 4f);
        return Sprite.FromTexture(canvas.ToTexture("tap-ring"), PixelsPerUnit);
    }
}
