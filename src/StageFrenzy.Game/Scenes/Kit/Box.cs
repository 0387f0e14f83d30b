using System.Numerics;

namespace StageFrenzy.Game.Scenes.Kit;

/// <summary>
/// An element's place in canvas units (1080 × 1920, y up): a point of its parent (the anchor, also
/// the element's own pivot), the offset of the element from that point, and its size. Without an
/// anchor the offset is the element's centre relative to its parent's centre.
/// </summary>
public readonly record struct Box(float X, float Y, float W, float H)
{
    public const float CanvasWidth = 1080f;
    public const float CanvasHeight = 1920f;

    public Vector2 Anchor { get; init; } = Anchors.Center;

    public Vector2 Position => new(X, Y);
    public Vector2 Size => new(W, H);

    /// <summary>A box placed from a point of its parent: <c>At(Anchors.TopCenter, 0, -100, …)</c> is
    /// 100 units below the parent's top edge.</summary>
    public static Box At(Vector2 anchor, float x, float y, float w, float h) => new(x, y, w, h) { Anchor = anchor };

    /// <summary>A box given by its centre in the canvas, measured from the bottom-left, for elements
    /// of a screen-sized parent.</summary>
    public static Box OnCanvas(float x, float y, float w, float h) => new(x - CanvasWidth / 2f, y - CanvasHeight / 2f, w, h);

    public static Box FullScreen => new(0f, 0f, CanvasWidth, CanvasHeight);

    /// <summary>A box of this size at the centre of its parent (children that fill this box).</summary>
    public Box Inner => new(0f, 0f, W, H);

    public Box Moved(float dx, float dy) => this with { X = X + dx, Y = Y + dy };

    /// <summary>The <paramref name="index"/>th of <paramref name="count"/> boxes in a row that is
    /// centred on this box, <paramref name="step"/> apart.</summary>
    public Box InRow(int index, int count, float step) => this with { X = X + Centred(index, count, step) };

    /// <summary>The <paramref name="index"/>th box of a column that starts with this one, each
    /// <paramref name="step"/> below the one before.</summary>
    public Box Below(int index, float step) => this with { Y = Y - index * step };

    /// <summary>The length of <paramref name="count"/> cells of <paramref name="size"/> with
    /// <paramref name="gap"/> between them.</summary>
    public static float Span(int count, float size, float gap) => count <= 0 ? 0f : count * (size + gap) - gap;

    private static float Centred(int index, int count, float step) => (index - (count - 1) / 2f) * step;
}
