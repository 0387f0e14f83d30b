using System.Numerics;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.Rendering.Painting;

namespace StageFrenzy.Game.Content.Art.Stage;

/// <summary>The band as a gig shows it, painted into one picture (the house posters and banners):
/// the stage's own pieces, put together as the band stands on the stage.</summary>
internal static class BandPortrait
{
    private const float RiserHeight = 0.35f;

    /// <summary>Paints the band standing on a floor line through (<paramref name="x"/>,
    /// <paramref name="floorY"/>), <paramref name="unit"/> canvas pixels to a stage unit, the two
    /// string players <paramref name="spread"/> units either side of the drummer.</summary>
    public static void Paint(Bitmap canvas, float x, float floorY, float unit, float spread)
    {
        var pieces = Pieces();
        var place = new Placer(canvas, pieces, x, floorY, unit);
        place.Area(-1f, 0f, 1f, RiserHeight, StageInk.Hex("#1C1830"));
        place.Area(-1f, RiserHeight - 0.04f, 1f, RiserHeight, Palette.PanelBody);
        place.Piece(StageArtNames.DrummerBody, 0f, RiserHeight + 0.3f);
        place.Piece(StageArtNames.DrummerHead, 0f, RiserHeight + 1f);
        place.Piece(StageArtNames.DrummerArm, -0.62f, RiserHeight + 0.92f, flip: true);
        place.Piece(StageArtNames.DrummerArm, 0.26f, RiserHeight + 0.92f);
        place.Piece(StageArtNames.DrumKit, 0f, RiserHeight - 0.02f);
        foreach (bool singer in (bool[])[true, false])
        {
            float sx = singer ? -spread : spread;
            place.Piece(singer ? StageArtNames.SingerBody : StageArtNames.BassistBody, sx, 0f);
            place.Piece(singer ? StageArtNames.Guitar : StageArtNames.Bass, sx + (singer ? 0.08f : 0.14f), 0.52f);
            place.Piece(singer ? StageArtNames.SingerArm : StageArtNames.BassistArm, sx - 0.17f, 0.96f);
            place.Piece(singer ? StageArtNames.SingerHead : StageArtNames.BassistHead, sx, 1.03f);
            if (singer) place.Piece(StageArtNames.MicStand, sx + 0.37f, 0f, scale: 0.85f);
        }
    }

    /// <summary>The three faces side by side, singer, bassist, drummer, each <paramref name="size"/>
    /// pixels wide and centred on its x, chins near <paramref name="chinY"/>.</summary>
    public static void Heads(Bitmap canvas, ReadOnlySpan<float> xs, float chinY, float size)
    {
        var pieces = Pieces();
        string[] heads = [StageArtNames.SingerHead, StageArtNames.BassistHead, StageArtNames.DrummerHead];
        for (int i = 0; i < heads.Length && i < xs.Length; i++)
        {
            var piece = pieces[heads[i]];
            float unit = size / (piece.Width / StageArt.Ppu);
            new Placer(canvas, pieces, xs[i], chinY, unit).Piece(heads[i], 0f, 0f);
        }
    }

    private static Dictionary<string, ArtPiece> Pieces() => BandPainter.Pieces().ToDictionary(p => p.Name);

    /// <summary>Puts stage pieces, placed in stage units with y up, onto the canvas.</summary>
    private readonly struct Placer(Bitmap canvas, Dictionary<string, ArtPiece> pieces, float x, float floorY, float unit)
    {
        public void Piece(string name, float px, float py, bool flip = false, float scale = 1f)
        {
            var piece = pieces[name];
            var picture = new Bitmap(piece.Width, piece.Height);
            if (flip) picture.Transform = new Matrix3x2(-1f, 0f, 0f, 1f, piece.Width, 0f);
            piece.Paint(picture);
            float w = piece.Width / StageArt.Ppu * scale, h = piece.Height / StageArt.Ppu * scale;
            // A mirrored picture turns about its pivot, as a flipped sprite does.
            float pivotX = flip ? 1f - piece.Pivot.X : piece.Pivot.X;
            float left = x + (px - pivotX * w) * unit;
            float top = floorY - (py + (1f - piece.Pivot.Y) * h) * unit;
            canvas.DrawImage(picture, left, top, unit * scale / StageArt.Ppu);
        }

        public void Area(float left, float bottom, float right, float top, Color color) =>
            canvas.Fill(Shape.Rect(x + left * unit, floorY - top * unit, (right - left) * unit, (top - bottom) * unit), color);
    }
}
