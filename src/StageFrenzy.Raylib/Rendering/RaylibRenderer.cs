using System.Numerics;
using Raylib_cs;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.Rendering;
using static Raylib_cs.Raylib;
using EngineBlend = StageFrenzy.Engine.Rendering.BlendMode;
using EngineTexture = StageFrenzy.Engine.Rendering.Texture;
using RlBlend = Raylib_cs.BlendMode;
using RlColor = Raylib_cs.Color;

namespace StageFrenzy.Raylib.Rendering;

/// <summary>Draws the engine's draw list: each pass into its render target (video-screen textures
/// first, as the list orders them, then the game view), quads through the batch in runs of one
/// texture, blend mode and clip; then shows the view in the window's letterbox.</summary>
internal sealed unsafe class RaylibRenderer : IDisposable
{
    private const int GlZero = 0, GlOne = 1, GlSrcAlpha = 0x0302, GlOneMinusSrcAlpha = 0x0303, GlFuncAdd = 0x8006;
    private const EngineBlend NoBlend = (EngineBlend)255;
    private const short NoClip = -2;

    private readonly GpuTextures _textures;
    private RenderTexture2D _view;

    public RaylibRenderer(bool keepPicturePixels)
    {
        _textures = new GpuTextures(keepPicturePixels);
        // Flipped sprites turn their corners the other way round; both faces must draw.
        Rlgl.DisableBackfaceCulling();
        // See-through drawing keeps a target's coverage in its alpha (a plain alpha blend would thin
        // it out), so video screens stay opaque where their camera cleared them.
        Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
        // The view is copied into the window as it is, alpha ignored.
        Rlgl.SetBlendFactors(GlOne, GlZero, GlFuncAdd);
    }

    public int ViewWidth => _view.Texture.Width;
    public int ViewHeight => _view.Texture.Height;

    /// <summary>Makes the view's render target this size (a new one when the size changed).</summary>
    public void SetViewSize(int width, int height)
    {
        if (_view.Id != 0 && width == ViewWidth && height == ViewHeight) return;
        if (_view.Id != 0) UnloadRenderTexture(_view);
        _view = LoadRenderTexture(width, height);
        SetTextureFilter(_view.Texture, TextureFilter.Point);
    }

    public void Render(DrawList list)
    {
        CreateTargets(list);
        var passes = list.Passes;
        for (int p = 0; p < passes.Count; p++)
        {
            var pass = passes[p];
            BeginTextureMode(pass.Target == null ? _view : _textures.DrawTarget(pass.Target));
            if (pass.ClearFirst) ClearBackground(ToColor(pass.ClearColor));
            DrawQuads(list, pass.FirstQuad, pass.QuadCount);
            EndTextureMode();
        }
        _textures.EndFrame();
    }

    /// <summary>Shows the last rendered view in the letterbox and swaps buffers. The frame is ended
    /// here rather than by the library's own frame end, which would also take its own screenshots
    /// and recordings on F12 and pace frames by itself.</summary>
    public void Present(in Letterbox box)
    {
        BeginDrawing();
        // The letterbox is in window units already: drop the scaling the library starts to apply
        // once the window moves to a monitor of another scale.
        Rlgl.LoadIdentity();
        ClearBackground(RlColor.Black);
        BeginBlendMode(RlBlend.Custom);
        DrawTexturePro(_view.Texture, new Rectangle(0, 0, ViewWidth, -ViewHeight),
            new Rectangle(box.X, box.Y, box.Width, box.Height), Vector2.Zero, 0f, RlColor.White);
        EndBlendMode();
        Rlgl.DrawRenderBatchActive();
        SwapScreenBuffer();
    }

    /// <summary>The last rendered view as an opaque picture, top row first.</summary>
    public EngineTexture CaptureView()
    {
        var image = LoadImageFromTexture(_view.Texture);
        try
        {
            ImageFlipVertical(ref image);
            ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            var pixels = new byte[image.Width * image.Height * 4];
            new ReadOnlySpan<byte>(image.Data, pixels.Length).CopyTo(pixels);
            for (int i = 3; i < pixels.Length; i += 4) pixels[i] = 255;
            return new EngineTexture("screen", image.Width, image.Height, pixels);
        }
        finally
        {
            UnloadImage(image);
        }
    }

    public void Dispose()
    {
        _textures.Dispose();
        if (_view.Id != 0) UnloadRenderTexture(_view);
        _view = default;
    }

    // Making a render target binds and unbinds framebuffers, so every target is made before any
    // pass starts drawing.
    private void CreateTargets(DrawList list)
    {
        var passes = list.Passes;
        for (int p = 0; p < passes.Count; p++)
            if (passes[p].Target is { } target) _textures.Prepare(target);
        TextureBase? last = null;
        foreach (ref readonly var q in list.Quads)
        {
            if (ReferenceEquals(q.Texture, last)) continue;
            last = q.Texture;
            if (last is RenderTexture rt) _textures.Prepare(rt);
        }
    }

    private void DrawQuads(DrawList list, int first, int count)
    {
        var quads = list.Quads.Slice(first, count);
        TextureBase? texture = null;
        var blend = NoBlend;
        short clip = NoClip;
        bool flipV = false, open = false;
        for (int i = 0; i < quads.Length; i++)
        {
            ref readonly var q = ref quads[i];
            if (q.Blend != blend || q.Clip != clip)
            {
                if (open) { Rlgl.End(); open = false; }
                if (q.Blend != blend)
                {
                    blend = q.Blend;
                    Rlgl.SetBlendMode(blend == EngineBlend.Additive ? RlBlend.Additive : RlBlend.CustomSeparate);
                }
                if (q.Clip != clip)
                {
                    clip = q.Clip;
                    ApplyClip(list, clip);
                }
                // Changing the blend mode or the scissor flushes the batch, which drops the bound texture.
                texture = null;
            }
            if (!ReferenceEquals(q.Texture, texture))
            {
                if (open) { Rlgl.End(); open = false; }
                texture = q.Texture;
                // Render targets hold their picture bottom row first.
                flipV = texture is RenderTexture;
                Rlgl.SetTexture(_textures.Resolve(texture));
            }
            if (!open) { Rlgl.Begin(DrawMode.Quads); open = true; }
            Rlgl.Color4ub(q.Color.r, q.Color.g, q.Color.b, q.Color.a);
            // The batch takes corners counter-clockwise from the top-left.
            Vertex(q.Uv0, q.P0, flipV);
            Vertex(q.Uv3, q.P3, flipV);
            Vertex(q.Uv2, q.P2, flipV);
            Vertex(q.Uv1, q.P1, flipV);
        }
        if (open) Rlgl.End();
        Rlgl.SetTexture(0);
        if (clip >= 0) EndScissorMode();
    }

    private static void Vertex(Vector2 uv, Vector2 p, bool flipV)
    {
        Rlgl.TexCoord2f(uv.X, flipV ? 1f - uv.Y : uv.Y);
        Rlgl.Vertex2f(p.X, p.Y);
    }

    private static void ApplyClip(DrawList list, short clip)
    {
        if (clip < 0)
        {
            EndScissorMode();
            return;
        }
        var r = list.Clips[clip];
        BeginScissorMode(r.X, r.Y, r.Width, r.Height);
    }

    private static RlColor ToColor(Color32 c) => new(c.r, c.g, c.b, c.a);
}
