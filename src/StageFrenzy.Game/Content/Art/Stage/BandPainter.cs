/*
 * Paints the band as loose parts, so that a body, head, instrument and arm can each be placed and
 * turned without repainting the rest. Pieces pairs each name with a size, a painter and, for most
 * parts, a pivot; BandPortrait looks the parts up by name, runs each painter on a bitmap of the
 * part's own size and stacks the results. The painters work in fixed canvas pixels with y growing
 * downward, and later shapes cover earlier ones, so the order of calls is the layering.
 * StandingBody, Guitar and StrumArm serve both string players and differ only by their arguments,
 * while Face is shared by the three heads.
 */
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.Rendering.Painting;
using static StageFrenzy.Engine.Rendering.Painting.Shape;
using static StageFrenzy.Game.Content.Art.Stage.StageInk;

namespace StageFrenzy.Game.Content.Art.Stage;

/// <summary>The band in parts that move: singer-guitarist (magenta), bassist (cyan) and drummer
/// (amber), each with a big head (about 40 % of the figure), a body, and the arms that play.</summary>
internal static class BandPainter
{
    private static readonly Color Jeans = Hex("#2B3A6B");
    private static readonly Color Shoe = Hex("#1C1830");
    /// <summary>
    /// Besides the singer's shirt, this colours the skin of the kick drum and, darkened, the ring
    /// around it, so a change here shows in both places.
    /// </summary>
    private static readonly Color Tee = Palette.Paper;
    private static readonly Color Cymbal = Hex("#F2C14E");

    /// <summary>
    /// Names must stay unique, because BandPortrait turns this list into a dictionary, which throws
    /// on a repeated key. A pivot is a fraction of the size with y counted from the bottom: (0.5,
    /// 0) stands a body on its feet, 0.1 puts a head's pivot near the chin, and 0.9 or 0.85 puts an
    /// arm's pivot near the shoulder, where its first line starts.
    /// </summary>
    public static IEnumerable<ArtPiece> Pieces() =>
    [
        StageArt.Piece(StageArtNames.SingerBody, 0.8f, 1.1f, c => StandingBody(c, Palette.Magenta, Tee), 0.5f, 0f),
        StageArt.Piece(StageArtNames.BassistBody, 0.8f, 1.1f, c => StandingBody(c, Palette.Cyan, Hex("#26305A")), 0.5f, 0f),
        StageArt.Piece(StageArtNames.DrummerBody, 0.8f, 0.75f, DrummerBody, 0.5f, 0f),
        StageArt.Piece(StageArtNames.SingerHead, 0.8f, 0.8f, SingerHead, 0.5f, 0.1f),
        StageArt.Piece(StageArtNames.BassistHead, 0.8f, 0.8f, BassistHead, 0.5f, 0.1f),
        StageArt.Piece(StageArtNames.DrummerHead, 0.8f, 0.8f, DrummerHead, 0.5f, 0.1f),
        StageArt.Piece(StageArtNames.Guitar, 1f, 0.6f, c => Guitar(c, Palette.Red, Palette.Paper, 0.78f, Palette.Magenta)),
        StageArt.Piece(StageArtNames.Bass, 1.15f, 0.6f, c => Guitar(c, Palette.Charcoal, Palette.Amber, 1f, Palette.Cyan)),
        StageArt.Piece(StageArtNames.SingerArm, 0.34f, 0.6f, c => StrumArm(c, Palette.Magenta), 0.5f, 0.9f),
        StageArt.Piece(StageArtNames.BassistArm, 0.34f, 0.6f, c => StrumArm(c, Palette.Cyan), 0.5f, 0.9f),
        StageArt.Piece(StageArtNames.DrummerArm, 0.6f, 0.5f, DrummerArm, 0.2f, 0.85f),
        StageArt.Piece(StageArtNames.DrumKit, 1.7f, 1.1f, DrumKit, 0.5f, 0f),
        StageArt.Piece(StageArtNames.MicStand, 0.4f, 1.4f, MicStand, 0.5f, 0f),
    ];

    private static Color Skin => Palette.Skin;

    private static void StandingBody(Bitmap c, Color jacket, Color shirt)
    {
        Part(c, RoundedRect(30, 78, 19, 58, 6), Jeans, 4);
        Part(c, RoundedRect(53, 78, 19, 58, 6), Jeans, 4);
        Part(c, RoundedRect(22, 128, 28, 12, 6), Shoe, 0);
        Part(c, RoundedRect(52, 128, 28, 12, 6), Shoe, 0);
        // The fretting arm hangs forward from the far shoulder toward the neck of the instrument.
        Part(c, Line(76, 26, 90, 58, 15), jacket, 0);
        // The torso spans y 12 to 86 and comes after the legs and the fretting arm, so it hides
        // the trouser tops, which start at 78, and the shoulder end of the arm.
        var torso = RoundedRect(23, 12, 56, 74, 17);
        Lit(c, torso, jacket, 7, 5);
        c.Fill(RoundedRect(42, 14, 18, 64, 5), shirt);
        // The two creases lie on the edges of the shirt strip, x 42 and 42 + 18 = 60, and have to
        // move with it to keep looking like the open jacket.
        Crease(c, Line(42, 16, 42, 76, 2.5f));
        Crease(c, Line(60, 16, 60, 76, 2.5f));
        Part(c, RoundedRect(28, 78, 46, 7, 2), Shoe, 0);
        c.Fill(RoundedRect(47, 78, 8, 7, 1), Palette.Amber);
        Part(c, RoundedRect(43, 2, 16, 14, 4), Palette.Darken(Skin, 0.15f), 0);
    }

    /// <summary>
    /// There are no legs to paint here: BandPortrait draws the drum kit over this body afterwards.
    /// </summary>
    private static void DrummerBody(Bitmap c)
    {
        var torso = RoundedRect(20, 18, 62, 80, 20);
        Lit(c, torso, Palette.Amber, 7, 5);
        // Clipping the circle to the torso keeps only the part below the collar line, which gives
        // a round neckline; the half-circle crease that follows traces the same centre and radius.
        c.Fill(Circle(51, 20, 12).Intersect(torso), Palette.Skin);
        Crease(c, Arc(51, 20, 12, 0, 180, 2.5f));
        Part(c, RoundedRect(43, 4, 16, 16, 4), Palette.Darken(Skin, 0.15f), 0);
        c.Fill(Star(51, 56, 5, 12, 5), Palette.Darken(Palette.Amber, 0.35f));
    }

    /// <summary>
    /// Expects the hair behind the head to be on the canvas already and the hair in front to
    /// follow. An open mouth wins if both flags are set; with neither, the face gets a small
    /// lopsided smile.
    /// </summary>
    private static void Face(Bitmap c, bool openMouth, bool grin)
    {
        // The ears go first so that the face covers their inner halves: the left one spans x 6 to
        // 22 and the face begins at 51 - 37 = 14.
        Flat(c, Circle(14, 60, 8), Skin);
        Flat(c, Circle(88, 60, 8), Skin);
        var face = Circle(51, 56, 37);
        c.FillOutlined(face, Skin, Palette.Outline, Ink);
        // Subtracting the face moved up and slightly left from itself leaves a thin crescent at
        // the lower right, which serves as shading.
        c.Fill(face.Subtract(face.Translate(-2, -6)), Palette.Darken(Skin, 0.12f));
        c.Fill(Circle(30, 70, 6), new Color(1f, 0.45f, 0.5f, 0.3f));
        c.Fill(Circle(72, 70, 6), new Color(1f, 0.45f, 0.5f, 0.3f));
        foreach (float x in (float[])[37, 65])
        {
            Flat(c, Ellipse(x, 57, 8, 10), Palette.White);
            // Both pupils shift the same way instead of mirroring about the nose, so the two eyes
            // look in one direction.
            c.Fill(Circle(x + 1.5f, 59, 5), Palette.Outline);
            c.Fill(Circle(x - 0.5f, 56, 1.8f), Palette.White);
        }
        Crease(c, Line(29, 42, 43, 40, 3.5f));
        Crease(c, Line(59, 40, 73, 42, 3.5f));
        if (openMouth)
        {
            Flat(c, Ellipse(51, 80, 9, 8), Hex("#7A1F35"));
            c.Fill(Ellipse(51, 84, 5, 3), Hex("#E8707F"));
        }
        else if (grin)
        {
            // The rectangle starts at the circle's centre, y 74, so only the lower half remains as
            // the grin. The teeth below span x 40 to 62, just inside its 39 to 63, and so need no
            // clipping.
            var mouth = Circle(51, 74, 12).Intersect(Rect(35, 74, 32, 14));
            Flat(c, mouth, Hex("#7A1F35"));
            c.Fill(Rect(40, 74, 22, 4), Palette.White);
        }
        else Crease(c, Arc(53, 72, 9, 20, 120, 3.5f));
    }

    private static void SingerHead(Bitmap c)
    {
        // This hair is cut off at y 62 and painted before the face, so it shows only around the
        // top and sides.
        var back = Circle(51, 50, 40).Intersect(Rect(0, 0, 102, 62));
        Part(c, back, Hex("#2A1A2E"), 0);
        Face(c, openMouth: true, grin: false);
        // The numbers are x, y pairs. The outline runs over the spike tips from left to right and
        // returns through y 34 to 40 as a fringe, so it must follow the face to fall over the
        // forehead.
        var spikes = Polygon(12, 46, 10, 18, 26, 28, 30, 4, 44, 20, 54, 0, 62, 20, 76, 6, 78, 26, 94, 18, 90, 46, 70, 34, 50, 40, 32, 34);
        Part(c, spikes, Hex("#2A1A2E"), 0);
        // The streak reuses the middle spike's corners (44, 20), (54, 0) and (62, 20); move that
        // spike and these must move too.
        c.Fill(Polygon(44, 20, 54, 0, 62, 20, 56, 36, 48, 36), Palette.Magenta);
        Crease(c, Line(50, 38, 54, 22, 2.5f));
    }

    private static void BassistHead(Bitmap c)
    {
        var hair = Palette.HairBlond;
        Part(c, RoundedRect(8, 40, 20, 54, 10), hair, 0);
        Part(c, RoundedRect(74, 40, 20, 54, 10), hair, 0);
        Face(c, openMouth: false, grin: false);
        Part(c, RoundedRect(14, 36, 16, 22, 8), hair, 0);
        Part(c, RoundedRect(72, 36, 16, 22, 8), hair, 0);
        // The circle is cut flat at y 38, and the cyan band painted next covers y 30 to 42, hiding
        // the cut. Both come after the front locks, so the hat sits on top of the hair.
        var beanie = Circle(51, 44, 40).Intersect(Rect(0, 0, 102, 38));
        Lit(c, beanie, Hex("#1B8F9C"), 0, 5);
        Part(c, RoundedRect(10, 30, 82, 12, 6), Palette.Cyan, 0);
    }

    private static void DrummerHead(Bitmap c)
    {
        var curl = Hex("#8A4B2A");
        foreach (var (x, y, r) in ((float, float, float)[])[(20, 40, 14), (34, 24, 15), (51, 18, 16), (68, 24, 15), (82, 40, 14), (14, 56, 10), (88, 56, 10)])
            Part(c, Circle(x, y, r), curl, 0);
        Face(c, openMouth: false, grin: true);
        Part(c, RoundedRect(14, 30, 74, 10, 5), Palette.Amber, 0);
        // These curls follow the headband so that hair falls over it: the outer two reach y 33,
        // while the band starts at 30.
        foreach (var (x, y) in ((float, float)[])[(28, 26), (44, 20), (60, 20), (76, 26)]) Part(c, Circle(x, y, 7), curl, 0);
    }

    /// <summary>A guitar lying across the body, neck up to the right, with the fretting hand on the neck.</summary>
    private static void Guitar(Bitmap c, Color body, Color guard, float neckScale, Color sleeve)
    {
        int w = c.Width;
        // Everything up to ResetTransform is laid out with the neck horizontal and tilted by this
        // rotation, so new details should use untilted coordinates.
        c.Rotate(-24, w * 0.35f, 45);
        // The scale sets only the neck length: 0.78 gives 36 + 74.88 = 110.88 for the guitar and 1
        // gives 132 for the bass. Neck, headstock, strings and fretting hand follow from it, while
        // the body keeps its size.
        float neckEnd = 36 + 96 * neckScale;
        Part(c, RoundedRect(44, 39, neckEnd - 40, 10, 3), Palette.DarkWood, 0);
        Part(c, RoundedRect(neckEnd - 6, 34, 22, 20, 4), Palette.Darken(Palette.DarkWood, 0.2f), 0);
        var shell = Circle(26, 46, 22).Union(Circle(48, 44, 16)).Union(RoundedRect(24, 28, 26, 34, 10));
        Lit(c, shell, body, 6, 4);
        // Shrinking the shell by 4 before clipping leaves a rim of body colour around the guard.
        c.Fill(Circle(30, 50, 11).Union(Circle(44, 40, 7)).Intersect(shell.Expand(-4)), guard);
        Crease(c, RoundedRect(20, 40, 5, 14, 1));
        Crease(c, RoundedRect(36, 38, 5, 14, 1));
        for (int i = 0; i < 3; i++) c.Fill(Line(22, 42 + i * 3, neckEnd + 8, 42 + i * 3, 0.8f), Palette.Steel);
        // Fretting hand and wrist.
        float hx = 44 + (neckEnd - 44) * 0.62f;
        // The hand sits 62 % of the way from x 44 to the neck's end, at about 85.5 on the guitar
        // and 98.6 on the bass. The sleeve goes first so that the hand and neck stay readable.
        Part(c, Line(hx - 2, 62, hx + 4, 82, 12), sleeve, 0);
        Flat(c, Circle(hx, 44, 8), Skin);
        c.ResetTransform();
    }

    private static void StrumArm(Bitmap c, Color sleeve)
    {
        Part(c, Line(22, 8, 16, 40, 16), sleeve, 0);
        Part(c, Line(16, 40, 28, 64, 12), Skin, 0);
        Flat(c, Circle(28, 66, 8), Skin);
        c.Fill(Polygon(30, 70, 38, 74, 32, 78), Palette.Amber);
    }

    /// <summary>
    /// Painted for one side only; BandPortrait mirrors the same piece for the other arm. The stick
    /// follows the hand, so it crosses over the fist.
    /// </summary>
    private static void DrummerArm(Bitmap c)
    {
        Part(c, Line(16, 10, 28, 40, 15), Skin, 0);
        Part(c, Line(28, 40, 52, 44, 12), Skin, 0);
        Flat(c, Circle(54, 44, 8), Skin);
        Flat(c, Line(50, 48, 74, 18, 5), Palette.Wood);
        c.Fill(Circle(74, 18, 3.5f), Palette.Lighten(Palette.Wood, 0.3f));
    }

    private static void DrumKit(Bitmap c)
    {
        // Cymbals on stands behind the drums.
        Flat(c, Line(26, 62, 26, 136, 4), Palette.Steel);
        Flat(c, Line(192, 40, 192, 136, 4), Palette.Steel);
        // Two cymbals 8 pixels apart share the left stand, the lower one slightly narrower, and
        // both cover the top of the pole.
        Part(c, Ellipse(26, 60, 26, 6), Cymbal, 2);
        Part(c, Ellipse(26, 68, 24, 5), Cymbal, 2);
        Part(c, Ellipse(192, 38, 30, 7), Cymbal, 2);
        // Toms and snare.
        Lit(c, RoundedRect(62, 42, 40, 30, 8), Palette.Magenta, 5, 4);
        Lit(c, RoundedRect(116, 42, 40, 30, 8), Palette.Magenta, 5, 4);
        Lit(c, RoundedRect(30, 78, 42, 26, 6), Palette.Steel, 4, 3);
        Lit(c, RoundedRect(160, 66, 40, 56, 8), Palette.Magenta, 5, 4);
        Crease(c, Line(62, 50, 102, 50, 2.5f));
        Crease(c, Line(116, 50, 156, 50, 2.5f));
        // The kick drum faces the audience with the band's star.
        var kick = Circle(109, 92, 47);
        Lit(c, kick, Palette.Magenta, 6, 4);
        // Radius 39 inside the drum's 47 leaves an 8 pixel magenta hoop. The kick drum comes after
        // the toms and covers their inner lower corners.
        Flat(c, Circle(109, 92, 39), Tee);
        c.Fill(Star(109, 94, 5, 28, 12), Palette.Magenta);
        c.Fill(Circle(109, 92, 39).Stroke(3), Palette.Darken(Tee, 0.15f));
        Flat(c, RoundedRect(60, 134, 98, 6, 2), Palette.Steel);
    }

    private static void MicStand(Bitmap c)
    {
        // The feet are one polygon that folds back to (26, 160), leaving two splayed legs. They
        // meet under the pole at x 26, close to the piece's middle pivot, so the stand is placed
        // by its pole.
        Flat(c, Polygon(8, 176, 26, 150, 44, 176, 40, 178, 26, 160, 12, 178), Palette.Steel);
        Flat(c, Line(26, 176, 26, 46, 4), Palette.Steel);
        Flat(c, Line(26, 48, 12, 22, 4), Palette.Steel);
        Part(c, RoundedRect(4, 4, 14, 24, 7), Palette.Charcoal, 0);
        c.Fill(RoundedRect(5, 5, 12, 11, 6), Palette.Steel);
    }
}
