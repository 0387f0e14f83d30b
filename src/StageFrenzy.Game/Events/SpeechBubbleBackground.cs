using System.Numerics;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.Rendering;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Content.Art.Events;

namespace StageFrenzy.Game.Events;

/// <summary>Draws a speech bubble around its text in the world: a nine-sliced body sized to the text
/// block and a tail whose tip is at the object's position, pointing down at the speaker. The body
/// sits centred over the tail, or shifted sideways by <see cref="bodyShift"/> to stay clear of its
/// neighbours; the text is placed in the middle of the body.</summary>
public sealed class SpeechBubbleBackground : Renderer
{
    // How far the tail's top reaches into the body: over the body's lower outline, so they join.
    private const float TailOverlap = SpeechBubblePainter.BodyEdgeBottom + 7f;
    // The tail keeps this far from the body's sides, clear of the rounded corners.
    private const float TailMargin = 48f;

    private Vector2 _laidText = new(-1f, -1f);
    private Vector2 _size;
    private float _shift;

    public TextMesh? text;
    /// <summary>The nine-slice body picture.</summary>
    public Sprite? body;
    /// <summary>The tail picture, its tip at the bottom middle.</summary>
    public Sprite? tail;
    public Color color = Color.White;
    /// <summary>Where the body's centre sits sideways from the tail, in world units; kept small
    /// enough that the tail stays under the body's straight edge.</summary>
    public float bodyShift;
    /// <summary>Space between the text and the body's inside, in world units.</summary>
    public Vector2 padding = new(0.08f, 0.05f);
    /// <summary>The bubble whose grow and shrink this picture eases: the bubble scales its object
    /// evenly, and the picture and its text pop out (ease-out-back) and fall in (ease-in) over that.</summary>
    public SpeechBubble? bubble;

    private Vector3 _textPlace;
    private float _pop = 1f;

    /// <summary>The body's size in world units, before the transform's scale.</summary>
    public Vector2 size
    {
        get
        {
            Fit();
            return _size;
        }
    }

    /// <summary>Body and tail together, around the object's position (the tail's tip), before the transform's scale.</summary>
    public Rect localBounds
    {
        get
        {
            Fit();
            if (tail == null) return default;
            float ppu = tail.PixelsPerUnit;
            float tailHalf = tail.Rect.Width / ppu * 0.5f;
            float left = MathF.Min(_shift - _size.X * 0.5f, -tailHalf), right = MathF.Max(_shift + _size.X * 0.5f, tailHalf);
            float bottom = -SpeechBubblePainter.TailTipY / ppu;
            return new Rect(left, bottom, right - left, BodyBottom() + _size.Y - bottom);
        }
    }

    protected override void LateUpdate()
    {
        Fit();
        _pop = PopFactor();
        if (text == null) return;
        text.transform.localScale = new Vector3(_pop, _pop, 1f);
        text.transform.localPosition = new Vector3(_textPlace.X * _pop, _textPlace.Y * _pop, _textPlace.Z);
    }

    /// <summary>How much larger than the object's even scale the bubble is drawn now.</summary>
    private float PopFactor()
    {
        float s = transform.localScale.X;
        if (bubble == null || !(s > 0f) || s >= 1f) return 1f;
        float eased = bubble._scaleOut
            ? 1f - Easing.Evaluate(EasingCurve.EaseInQuad, 0f, 1f, 1f - s, 1f)
            : Easing.Evaluate(EasingCurve.EaseOutBack, 0f, 1f, s, 1f);
        return MathF.Max(eased, 0f) / s;
    }

    private void Fit()
    {
        if (text == null || body == null || tail == null) return;
        var block = text.textSize;
        if (block == _laidText) return;
        _laidText = block;
        float ppu = body.PixelsPerUnit;
        var b = body.Border;
        float w = MathF.Max(block.X + 2f * padding.X + (SpeechBubblePainter.BodyInsideLeft + SpeechBubblePainter.BodyInsideRight) / ppu, (b.X + b.Z) / ppu);
        float h = MathF.Max(block.Y + 2f * padding.Y + (SpeechBubblePainter.BodyInsideTop + SpeechBubblePainter.BodyInsideBottom) / ppu, (b.Y + b.W) / ppu);
        _size = new Vector2(w, h);
        float room = MathF.Max(0f, w * 0.5f - TailMargin / ppu);
        _shift = Math.Clamp(bodyShift, -room, room);
        float insideBottom = BodyBottom() + SpeechBubblePainter.BodyInsideBottom / ppu;
        float insideHeight = h - (SpeechBubblePainter.BodyInsideTop + SpeechBubblePainter.BodyInsideBottom) / ppu;
        _textPlace = new Vector3(_shift, insideBottom + insideHeight * 0.5f, text.transform.localPosition.Z);
        text.transform.localPosition = new Vector3(_textPlace.X * _pop, _textPlace.Y * _pop, _textPlace.Z);
    }

    /// <summary>The bottom of the body picture, in world units from the tail's tip.</summary>
    private float BodyBottom()
    {
        float ppu = tail!.PixelsPerUnit;
        return (tail.Rect.Height - SpeechBubblePainter.TailTipY - TailOverlap) / ppu;
    }

    // The body's nine pieces and the tail.
    protected override int QuadBudget => 10;

    protected override void Draw(DrawList list, in CameraView view)
    {
        if (body == null || tail == null || text == null) return;
        var c = Color32.From(color);
        if (c.a == 0) return;
        Fit();
        var m = Matrix4x4.CreateScale(_pop, _pop, 1f) * transform.localToWorldMatrix;
        DrawBody(list, view, m, c);
        float ppu = tail.PixelsPerUnit;
        float x0 = -SpeechBubblePainter.TailTipX / ppu, y0 = -SpeechBubblePainter.TailTipY / ppu;
        Quad(list, view, m, tail, x0, y0, x0 + tail.Rect.Width / ppu, y0 + tail.Rect.Height / ppu, 0f, 0f, tail.Rect.Width, tail.Rect.Height, c);
    }

    private void DrawBody(DrawList list, in CameraView view, in Matrix4x4 m, Color32 c)
    {
        var s = body!;
        float ppu = s.PixelsPerUnit;
        var b = s.Border;
        float x0 = _shift - _size.X * 0.5f, y0 = BodyBottom();
        Span<float> xs = [x0, x0 + b.X / ppu, x0 + _size.X - b.Z / ppu, x0 + _size.X];
        Span<float> ys = [y0, y0 + b.Y / ppu, y0 + _size.Y - b.W / ppu, y0 + _size.Y];
        // The same cuts in picture pixels, from the picture's bottom-left.
        Span<float> px = [0f, b.X, s.Rect.Width - b.Z, s.Rect.Width];
        Span<float> py = [0f, b.Y, s.Rect.Height - b.W, s.Rect.Height];
        for (int yi = 0; yi < 3; yi++)
            for (int xi = 0; xi < 3; xi++)
                if (xs[xi + 1] > xs[xi] && ys[yi + 1] > ys[yi])
                    Quad(list, view, m, s, xs[xi], ys[yi], xs[xi + 1], ys[yi + 1], px[xi], py[yi], px[xi + 1], py[yi + 1], c);
    }

    /// <summary>A part of a sprite (picture pixels from its bottom-left) over a local rectangle.</summary>
    private static void Quad(DrawList list, in CameraView view, in Matrix4x4 m, Sprite s,
        float left, float bottom, float right, float top, float pxLeft, float pxBottom, float pxRight, float pxTop, Color32 c)
    {
        var tex = s.Texture;
        float u0 = (s.Rect.X + pxLeft) / tex.Width, u1 = (s.Rect.X + pxRight) / tex.Width;
        // Texture rows run down from the picture's top row.
        float vTop = (s.Rect.Y + s.Rect.Height - pxTop) / tex.Height, vBottom = (s.Rect.Y + s.Rect.Height - pxBottom) / tex.Height;
        ref var q = ref list.Add();
        q.Texture = tex;
        q.P0 = view.WorldToPixel(Vector3.Transform(new Vector3(left, top, 0f), m));
        q.P1 = view.WorldToPixel(Vector3.Transform(new Vector3(right, top, 0f), m));
        q.P2 = view.WorldToPixel(Vector3.Transform(new Vector3(right, bottom, 0f), m));
        q.P3 = view.WorldToPixel(Vector3.Transform(new Vector3(left, bottom, 0f), m));
        q.Uv0 = new Vector2(u0, vTop);
        q.Uv1 = new Vector2(u1, vTop);
        q.Uv2 = new Vector2(u1, vBottom);
        q.Uv3 = new Vector2(u0, vBottom);
        q.Color = c;
    }
}
