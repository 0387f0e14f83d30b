using System.Numerics;
using StageFrenzy.Engine.Rendering;
using Raylib_cs;
using static Raylib_cs.Raylib;
using EngineBlend = StageFrenzy.Engine.Rendering.BlendMode;
using EngineTexture = StageFrenzy.Engine.Rendering.Texture;
using RlBlend = Raylib_cs.BlendMode;

namespace StageFrenzy.Bench;

/// <summary>One frame's quads redrawn the plain raylib way: the same textures, source and target
/// rectangles, tints and blend modes, one textured-rectangle call each into a view texture of the
/// window's size. Render-texture pictures are drawn from a white texture.</summary>
public sealed unsafe class DrawListReplay : IDisposable
{
    private readonly Dictionary<int, Texture2D> _textures = new();
    private readonly Item[] _items;
    private readonly RenderTexture2D _view;
    private readonly Texture2D _white;

    public DrawListReplay(DrawList list, int width, int height)
    {
        _view = LoadRenderTexture(width, height);
        _white = Upload(EngineTexture.White);
        var quads = list.Quads;
        _items = new Item[quads.Length];
        for (int i = 0; i < quads.Length; i++)
        {
            ref readonly var q = ref quads[i];
            var texture = q.Texture is EngineTexture picture ? Resolve(picture) : _white;
            var min = Vector2.Min(Vector2.Min(q.P0, q.P1), Vector2.Min(q.P2, q.P3));
            var max = Vector2.Max(Vector2.Max(q.P0, q.P1), Vector2.Max(q.P2, q.P3));
            var source = new Rectangle(q.Uv0.X * texture.Width, q.Uv0.Y * texture.Height, (q.Uv2.X - q.Uv0.X) * texture.Width, (q.Uv2.Y - q.Uv0.Y) * texture.Height);
            _items[i] = new Item(texture, source, new Rectangle(min.X, min.Y, max.X - min.X, max.Y - min.Y), new Color(q.Color.r, q.Color.g, q.Color.b, q.Color.a), q.Blend);
        }
    }

    public int Count => _items.Length;

    public void Draw()
    {
        BeginTextureMode(_view);
        ClearBackground(new Color(20, 11, 46, 255));
        var blend = EngineBlend.Alpha;
        BeginBlendMode(RlBlend.Alpha);
        foreach (ref readonly var item in _items.AsSpan())
        {
            if (item.Blend != blend)
            {
                blend = item.Blend;
                EndBlendMode();
                BeginBlendMode(blend == EngineBlend.Additive ? RlBlend.Additive : RlBlend.Alpha);
            }
            DrawTexturePro(item.Texture, item.Source, item.Target, Vector2.Zero, 0f, item.Tint);
        }
        EndBlendMode();
        EndTextureMode();
    }

    public void Dispose()
    {
        foreach (var t in _textures.Values) UnloadTexture(t);
        UnloadTexture(_white);
        UnloadRenderTexture(_view);
    }

    private Texture2D Resolve(EngineTexture picture)
    {
        if (!_textures.TryGetValue(picture.Id, out var t)) _textures[picture.Id] = t = Upload(picture);
        return t;
    }

    private static Texture2D Upload(EngineTexture picture)
    {
        Texture2D t;
        fixed (byte* pixels = picture.Pixels)
            t = LoadTextureFromImage(new Image { Data = pixels, Width = picture.Width, Height = picture.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 });
        SetTextureFilter(t, TextureFilter.Bilinear);
        return t;
    }

    private readonly record struct Item(Texture2D Texture, Rectangle Source, Rectangle Target, Color Tint, EngineBlend Blend);
}
