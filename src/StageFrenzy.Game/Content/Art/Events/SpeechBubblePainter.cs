using System.Numerics;
using StageFrenzy.Engine.Rendering.Painting;
using static StageFrenzy.Engine.Rendering.Painting.Shape;
using static StageFrenzy.Game.Content.Art.ArtKit;

namespace StageFrenzy.Game.Content.Art.Events;

/// <summary>The speech bubble in two pieces, so its tail can point straight down from the middle of
/// a body of any size: a nine-slice body and a tail drawn over the body's lower edge.</summary>
internal static class SpeechBubblePainter
{
    public const string Body = "speech_bubble_body";
    public const string Tail = "speech_bubble_tail";

    /// <summary>Where the body's outer edge and its white inside start, in body pixels from each side.</summary>
    public const float BodyEdgeBottom = 10f, BodyInsideLeft = 10f, BodyInsideRight = 10f, BodyInsideTop = 8f, BodyInsideBottom = 16f;
    /// <summary>The tail's tip, in tail pixels from its bottom-left corner.</summary>
    public const float TailTipX = 32f, TailTipY = 5f;

    // Painted at twice the world scale: the outline and corners keep their look next to small words.
    private const float PixelsPerUnit = GameArt.WorldPixelsPerUnit * 2f;

    public static IEnumerable<ArtPiece> Pieces() =>
    [
        new(Body, 128, 120, PaintBody) { PixelsPerUnit = PixelsPerUnit, Border = new Vector4(44, 48, 44, 42) },
        new(Tail, 64, 60, PaintTail) { PixelsPerUnit = PixelsPerUnit },
    ];

    private static void PaintBody(Bitmap c)
    {
        c.FillOutlined(RoundedRect(10, 8, 108, 96, 32), Palette.White, Palette.Outline, UiInk);
        Finish(c, 3f, 4f);
    }

    // The top edge lies on the picture's edge, so only the two slanted sides get an outline: drawn
    // over the body's lower outline, the tail's white joins the body's.
    private static void PaintTail(Bitmap c)
    {
        c.FillOutlined(Polygon(12, 0, 52, 0, 32, 50), Palette.White, Palette.Outline, UiInk);
        Finish(c, 3f, 4f);
    }
}
