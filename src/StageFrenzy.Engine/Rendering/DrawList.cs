using System.Numerics;
using StageFrenzy.Engine.Mathematics;

namespace StageFrenzy.Engine.Rendering;

/// <summary>Everything one frame draws, as passes of quads. Built by the engine each frame into
/// reused buffers; a backend only uploads textures and draws the quads.</summary>
public sealed class DrawList
{
    private Quad[] _quads = new Quad[1024];
    private readonly List<RenderPass> _passes = new(8);
    private readonly List<RectInt> _clips = new(8);
    private readonly Stack<short> _clipStack = new(8);
    private short _clip = -1;
    private int _passStart;
    private RenderTexture? _passTarget;
    private bool _passClear;
    private Color32 _passClearColor;
    private bool _inPass;

    public int QuadCount { get; private set; }
    public ReadOnlySpan<Quad> Quads => _quads.AsSpan(0, QuadCount);
    public IReadOnlyList<RenderPass> Passes => _passes;
    public IReadOnlyList<RectInt> Clips => _clips;

    /// <summary>Size of the current target in pixels.</summary>
    public int TargetWidth { get; private set; }
    public int TargetHeight { get; private set; }

    public void Clear()
    {
        Array.Clear(_quads, 0, QuadCount);
        QuadCount = 0;
        _passes.Clear();
        _clips.Clear();
        _clipStack.Clear();
        _clip = -1;
        _inPass = false;
    }

    public void BeginPass(RenderTexture? target, int width, int height, bool clear, Color32 clearColor)
    {
        EndPass();
        _inPass = true;
        _passStart = QuadCount;
        _passTarget = target;
        _passClear = clear;
        _passClearColor = clearColor;
        TargetWidth = width;
        TargetHeight = height;
    }

    /// <summary>Closes the open pass; called by <see cref="BeginPass"/> and by the frame's end.</summary>
    public void EndPass()
    {
        if (!_inPass) return;
        _passes.Add(new RenderPass(_passTarget, _passClear, _passClearColor, _passStart, QuadCount - _passStart));
        _inPass = false;
    }

    /// <summary>Limits later quads to a pixel rectangle (intersected with the current limit).</summary>
    public void PushClip(RectInt rect)
    {
        if (_clip >= 0) rect = Intersect(rect, _clips[_clip]);
        _clipStack.Push(_clip);
        _clips.Add(rect);
        _clip = (short)(_clips.Count - 1);
    }

    public void PopClip() => _clip = _clipStack.Count > 0 ? _clipStack.Pop() : (short)-1;

    /// <summary>Makes room for at least this many quads in a frame, so filling them allocates nothing.</summary>
    public void Reserve(int quads)
    {
        if (quads <= _quads.Length) return;
        Array.Resize(ref _quads, (int)Math.Min(Array.MaxLength, System.Numerics.BitOperations.RoundUpToPowerOf2((uint)quads)));
    }

    public ref Quad Add()
    {
        if (QuadCount == _quads.Length) Array.Resize(ref _quads, _quads.Length * 2);
        ref var q = ref _quads[QuadCount++];
        q.Clip = _clip;
        q.Blend = BlendMode.Alpha;
        return ref q;
    }

    /// <summary>An axis-aligned textured rectangle.</summary>
    public void AddRect(TextureBase texture, float x, float y, float w, float h, Vector2 uvMin, Vector2 uvMax, Color32 color, BlendMode blend = BlendMode.Alpha)
    {
        ref var q = ref Add();
        q.Texture = texture;
        q.P0 = new Vector2(x, y);
        q.P1 = new Vector2(x + w, y);
        q.P2 = new Vector2(x + w, y + h);
        q.P3 = new Vector2(x, y + h);
        q.Uv0 = uvMin;
        q.Uv1 = new Vector2(uvMax.X, uvMin.Y);
        q.Uv2 = uvMax;
        q.Uv3 = new Vector2(uvMin.X, uvMax.Y);
        q.Color = color;
        q.Blend = blend;
    }

    /// <summary>A solid rectangle.</summary>
    public void AddSolid(float x, float y, float w, float h, Color32 color, BlendMode blend = BlendMode.Alpha) =>
        AddRect(Texture.White, x, y, w, h, Vector2.Zero, Vector2.One, color, blend);

    /// <summary>A line as a thin quad.</summary>
    public void AddLine(Vector2 a, Vector2 b, float thickness, Color32 color)
    {
        var d = b - a;
        float len = d.Length();
        if (len <= 0f) return;
        var n = new Vector2(-d.Y, d.X) / len * (thickness * 0.5f);
        ref var q = ref Add();
        q.Texture = Texture.White;
        q.P0 = a + n; q.P1 = b + n; q.P2 = b - n; q.P3 = a - n;
        q.Uv0 = Vector2.Zero; q.Uv1 = Vector2.UnitX; q.Uv2 = Vector2.One; q.Uv3 = Vector2.UnitY;
        q.Color = color;
    }

    private static RectInt Intersect(RectInt a, RectInt b)
    {
        int x0 = Math.Max(a.X, b.X), y0 = Math.Max(a.Y, b.Y);
        int x1 = Math.Min(a.X + a.Width, b.X + b.Width), y1 = Math.Min(a.Y + a.Height, b.Y + b.Height);
        return new RectInt(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }
}
