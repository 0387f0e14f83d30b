/*
 * Turns the engine's draw lists into raylib calls that can be repeated without the engine. Record
 * converts a list's quads, passes and clips into plain arrays and creates the GPU textures they
 * need; Draw then renders one recorded frame into the private view, and Show puts that view on the
 * window. Passes and items refer to render textures by index into a shared list of front and back
 * pairs, which Draw swaps at its end. A raylib window must be open from construction to Dispose,
 * and at least one frame recorded before Draw.
 */
using System.Numerics;
using Raylib_cs;
using StageFrenzy.Engine.Rendering;
using StageFrenzy.Raylib.Rendering;
using static Raylib_cs.Raylib;
using EngineBlend = StageFrenzy.Engine.Rendering.BlendMode;
using EngineTexture = StageFrenzy.Engine.Rendering.Texture;
using RlBlend = Raylib_cs.BlendMode;

namespace StageFrenzy.Bench;

/// <summary>Recorded frames of the engine redrawn the plain raylib way, one frame a call in turn:
/// the same passes (render-texture pictures and the view), the same textures, corners, tints, blend
/// modes and clips, one textured-rectangle call per quad. Render textures are double-buffered as the
/// window's backend does it, so neither side samples a target drawn in the same frame.</summary>
public sealed unsafe class DrawListReplay : IDisposable
{
    /// <summary>
    /// Keyed by the engine's picture Id, so a picture used in many frames is uploaded once; pixels
    /// changed after that are not picked up.
    /// </summary>
    private readonly Dictionary<int, Texture2D> _textures = new();
    private readonly Dictionary<int, int> _targetIndex = new();
    private readonly List<Target> _targets = new();
    private readonly List<Frame> _frames = new();
    private readonly RenderTexture2D _view;
    private int _next;

    public DrawListReplay(int width, int height) => _view = LoadRenderTexture(width, height);

    public int FrameCount => _frames.Count;
    /// <summary>
    /// Summed over the recorded frames, not per frame; divide by FrameCount for an average.
    /// </summary>
    public int QuadCount => _frames.Sum(f => f.Items.Length);
    public int PassCount => _frames.Sum(f => f.Passes.Length);

    /// <summary>Copies one frame's list (the engine reuses its buffers), uploading what it draws from.</summary>
    public void Record(DrawList list)
    {
        var quads = list.Quads;
        var items = new Item[quads.Length];
        for (int i = 0; i < quads.Length; i++) items[i] = ToItem(quads[i]);
        var passes = new Pass[list.Passes.Count];
        for (int p = 0; p < passes.Length; p++)
        {
            var pass = list.Passes[p];
            // -1 stands for the view, as it does in Draw.
            int target = pass.Target is { } rt ? TargetOf(rt) : -1;
            passes[p] = new Pass(target, pass.ClearFirst, ToColor(pass.ClearColor), pass.FirstQuad, pass.QuadCount);
        }
        var clips = list.Clips.Select(static c => new Rectangle(c.X, c.Y, c.Width, c.Height)).ToArray();
        _frames.Add(new Frame(passes, items, clips));
    }

    /// <summary>Shows the view drawn last on the whole window, as the game presents its view.</summary>
    public void Show()
    {
        BeginDrawing();
        ClearBackground(Color.Black);
        var view = _view.Texture;
        // The negative source height turns the picture upright, since a render texture is stored
        // bottom row first.
        DrawTexturePro(view, new Rectangle(0, 0, view.Width, -view.Height), new Rectangle(0, 0, GetScreenWidth(), GetScreenHeight()), Vector2.Zero, 0f, Color.White);
        EndDrawing();
    }

    /// <summary>Draws the next recorded frame.</summary>
    public void Draw()
    {
        var frame = _frames[_next];
        // Wraps to the start: with 120 frames recorded, index 119 is followed by 0.
        _next = (_next + 1) % _frames.Count;
        foreach (var pass in frame.Passes)
        {
            if (pass.Target >= 0)
            {
                // Passes write to Back while DrawItems samples Front, so a picture drawn in this
                // call is first seen in the next one.
                var target = _targets[pass.Target];
                target.Drawn = true;
                BeginTextureMode(target.Back);
            }
            else BeginTextureMode(_view);
            if (pass.Clear) ClearBackground(pass.ClearColor);
            DrawItems(frame, pass.First, pass.Count);
            EndTextureMode();
        }
        // Swapping waits until the passes are done, so two passes into one target share the same
        // Back and swap once. A target not drawn in this frame keeps its Front.
        foreach (var target in _targets)
        {
            if (!target.Drawn) continue;
            (target.Front, target.Back) = (target.Back, target.Front);
            target.Drawn = false;
        }
    }

    public void Dispose()
    {
        foreach (var t in _textures.Values) UnloadTexture(t);
        foreach (var t in _targets)
        {
            UnloadRenderTexture(t.Front);
            UnloadRenderTexture(t.Back);
        }
        UnloadRenderTexture(_view);
    }

    private void DrawItems(Frame frame, int first, int count)
    {
        // These match the state set up here, alpha blending and no clip. Later switches happen
        // only where an item differs from the one before, because a switch makes raylib flush its
        // batch.
        var blend = EngineBlend.Alpha;
        short clip = -1;
        BeginBlendMode(RlBlend.Alpha);
        foreach (ref readonly var item in frame.Items.AsSpan(first, count))
        {
            if (item.Blend != blend)
            {
                blend = item.Blend;
                EndBlendMode();
                BeginBlendMode(blend == EngineBlend.Additive ? RlBlend.Additive : RlBlend.Alpha);
            }
            if (item.Clip != clip)
            {
                clip = item.Clip;
                // A negative clip means none. Going from one clip to another needs no end in
                // between: the new rectangle replaces the old.
                if (clip < 0) EndScissorMode();
                else
                {
                    var r = frame.Clips[clip];
                    BeginScissorMode((int)r.X, (int)r.Y, (int)r.Width, (int)r.Height);
                }
            }
            // Looked up at draw time because the swap changes which texture is Front; that is why
            // an item stores an index.
            var texture = item.Target >= 0 ? _targets[item.Target].Front.Texture : item.Texture;
            DrawTexturePro(texture, item.Source, item.Destination, Vector2.Zero, item.Rotation, item.Tint);
        }
        // A clip left open would also cut the next pass.
        if (clip >= 0) EndScissorMode();
        EndBlendMode();
    }

    // A quad as a rotated rectangle from its top-left corner; a mirrored one starts from its
    // bottom-left corner with the picture flipped, which draws the same pixels. A negative source
    // size flips the picture within the rectangle it names.
    private Item ToItem(in Quad q)
    {
        int target = q.Texture is RenderTexture rt ? TargetOf(rt) : -1;
        var texture = q.Texture is EngineTexture picture ? Resolve(picture) : default;
        int w = q.Texture.Width, h = q.Texture.Height;
        // Corners 0 and 2 are opposite, so they span the source area. With u running from 0.75 to
        // 0.25, uMin is 0.25, uSize 0.5 and flipX true.
        float uMin = MathF.Min(q.Uv0.X, q.Uv2.X), vMin = MathF.Min(q.Uv0.Y, q.Uv2.Y);
        float uSize = MathF.Abs(q.Uv2.X - q.Uv0.X), vSize = MathF.Abs(q.Uv2.Y - q.Uv0.Y);
        bool flipX = q.Uv0.X > q.Uv2.X, flipY = q.Uv0.Y > q.Uv2.Y;
        // Render targets hold their picture bottom row first.
        if (target >= 0)
        {
            // Measures the area from the other edge: vMin 0.1 with vSize 0.3 becomes 0.6.
            vMin = 1f - vMin - vSize;
            flipY = !flipY;
        }
        Vector2 origin = q.P0, across = q.P1 - q.P0, down = q.P3 - q.P0;
        // With y pointing down, an unmirrored quad has a positive cross product: across (10, 0)
        // and down (0, 20) give 200. With down (0, -20) it is -200, and starting from P3 makes it
        // positive again.
        if (across.X * down.Y - across.Y * down.X < 0f)
        {
            origin = q.P3;
            across = q.P2 - q.P3;
            down = q.P0 - q.P3;
            flipY = !flipY;
        }
        var source = new Rectangle(uMin * w, vMin * h, (flipX ? -uSize : uSize) * w, (flipY ? -vSize : vSize) * h);
        // DrawTexturePro takes degrees: a top edge pointing straight down, (0, 10), gives 90.
        float degrees = MathF.Atan2(across.Y, across.X) * (180f / MathF.PI);
        // Only the side lengths and the top edge's angle survive, so the sides must meet at right
        // angles; a skew would be lost.
        var destination = new Rectangle(origin.X, origin.Y, across.Length(), down.Length());
        return new Item(texture, target, source, destination, degrees, new Color(q.Color.r, q.Color.g, q.Color.b, q.Color.a), q.Blend, q.Clip);
    }

    /// <summary>
    /// Creates the pair on first sight, whether the texture is drawn into or sampled, so both uses
    /// get the same index. Its size is fixed at that moment.
    /// </summary>
    private int TargetOf(RenderTexture texture)
    {
        if (_targetIndex.TryGetValue(texture.Id, out int index)) return index;
        var target = new Target(NewTarget(texture), NewTarget(texture));
        _targets.Add(target);
        _targetIndex[texture.Id] = _targets.Count - 1;
        return _targets.Count - 1;
    }

    private static RenderTexture2D NewTarget(RenderTexture texture)
    {
        var target = LoadRenderTexture(texture.Width, texture.Height);
        SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        return target;
    }

    /// <summary>
    /// Needs the picture's pixels still in memory; IdleBench asks its host to keep them.
    /// </summary>
    private Texture2D Resolve(EngineTexture picture)
    {
        if (_textures.TryGetValue(picture.Id, out var t)) return t;
        // Pinned only for the upload, which copies the pixels to the GPU.
        fixed (byte* pixels = picture.Pixels)
            t = LoadTextureFromImage(new Image { Data = pixels, Width = picture.Width, Height = picture.Height, Mipmaps = 1, Format = PixelFormats.Of(picture.Layout) });
        SetTextureFilter(t, picture.Smooth ? TextureFilter.Bilinear : TextureFilter.Point);
        _textures[picture.Id] = t;
        return t;
    }

    private static Color ToColor(StageFrenzy.Engine.Mathematics.Color32 c) => new(c.r, c.g, c.b, c.a);

    /// <summary>
    /// A class, so that Draw's changes through the list and the loop variable reach the stored
    /// target.
    /// </summary>
    private sealed class Target(RenderTexture2D front, RenderTexture2D back)
    {
        public RenderTexture2D Front = front, Back = back;
        public bool Drawn;
    }

    private readonly record struct Pass(int Target, bool Clear, Color ClearColor, int First, int Count);

    /// <summary>
    /// Target, when not negative, takes precedence over Texture, which is then left at its default.
    /// </summary>
    private readonly record struct Item(Texture2D Texture, int Target, Rectangle Source, Rectangle Destination, float Rotation, Color Tint, EngineBlend Blend, short Clip);

    private sealed record Frame(Pass[] Passes, Item[] Items, Rectangle[] Clips);
}
