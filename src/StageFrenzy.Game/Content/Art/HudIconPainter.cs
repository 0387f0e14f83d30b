/*
 * Pairs the marker and home-screen picture names with drawing methods; nothing is painted until
 * GameArt.Paint calls a piece's delegate with a canvas of the piece's size. Later fills cover
 * earlier ones, so the order of calls inside a method decides what lies in front. Shapes mostly go
 * through Coloured or its white form, which give them the common outline and lower band. The four
 * markers call Finish themselves, while glyphs get it from Glyph, so a glyph method that also
 * called it would apply it twice. GameArt.Paint runs painters in parallel, so they work only on
 * their own canvas, locals and fixed colours.
 */
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.Rendering.Painting;
using static StageFrenzy.Engine.Rendering.Painting.Shape;
using static StageFrenzy.Game.Content.Art.ArtKit;

namespace StageFrenzy.Game.Content.Art;

/// <summary>Markers (badge, owned, lock, close) and the home-screen glyphs: white shapes with the dark
/// outline and a lavender lower band, made to sit on the coloured buttons.</summary>
internal static class HudIconPainter
{
    private const int Size = 128;
    private const int Marker = 96;
    /// <summary>
    /// Centre of the 128-pixel glyph canvas on both axes; the markers are 64 or 96 pixels wide and
    /// use literal centres instead.
    /// </summary>
    private const float Mid = Size / 2f;

    public static IEnumerable<ArtPiece> Pieces() =>
    [
        new(ArtNames.Badge, 64, 64, Badge),
        new(ArtNames.Owned, Marker, Marker, Owned),
        new(ArtNames.Lock, Marker, Marker, Lock),
        new(ArtNames.Close, Marker, Marker, Close),
        Glyph(ArtNames.HomeStaff, HomeStaff),
        Glyph(ArtNames.HomeEquipment, HomeEquipment),
        Glyph(ArtNames.HomePowerUps, HomePowerUps),
        Glyph(ArtNames.HomeCapacity, HomeCapacity),
        Glyph(ArtNames.Settings, Settings),
        Glyph(ArtNames.Fame, c => GoldStar(c, Mid, Mid + 2, 50)),
        Glyph(ArtNames.Credits, Credits),
        Glyph(ArtNames.GigMap, GigMap),
        Glyph(ArtNames.Rate, Rate),
        Glyph(ArtNames.Like, Like),
        Glyph(ArtNames.More, More),
        Glyph(ArtNames.Quit, Quit),
        Glyph(ArtNames.SoundOn, c => Speaker(c, on: true)),
        Glyph(ArtNames.SoundOff, c => Speaker(c, on: false)),
        Glyph(ArtNames.MusicOn, c => Notes(c, on: true)),
        Glyph(ArtNames.MusicOff, c => Notes(c, on: false)),
        Glyph(ArtNames.CrossedOut, CrossedOut),
    ];

    /// <summary>A white glyph part: outline, fill and the lavender lower band.</summary>
    public static void White(Bitmap c, Shape shape) => Coloured(c, shape, Palette.White, Palette.TextSecondary);

    /// <summary>
    /// The band is what remains of the shape after removing a copy moved 7 pixels up. For a circle
    /// centred at y 46 with radius 36 the copy ends at y 75, so the band runs from 75 to 82 at the
    /// middle and thins out toward the sides. A hole gets a band above its top edge for the same
    /// reason. The 7 pixels don't scale with the shape.
    /// </summary>
    public static void Coloured(Bitmap c, Shape shape, Color fill, Color shade)
    {
        c.FillOutlined(shape, fill, Palette.Outline, UiInk);
        c.Fill(shape.Subtract(shape.Translate(0, -7)), shade);
    }

    /// <summary>A rounded gold star, its rim darker below.</summary>
    public static void GoldStar(Bitmap c, float x, float y, float r)
    {
        // Growing a slightly smaller star rounds its points and brings them back to about r. With
        // r = 50 the star is made at 45 and expanded by 5.
        Shape star = Star(x, y, 5, r * 0.9f, r * 0.42f).Expand(r * 0.1f);
        Coloured(c, star, Palette.Coin, Palette.CoinRim);
        c.Fill(Star(x - r * 0.12f, y - r * 0.22f, 4, r * 0.18f, r * 0.05f), Palette.White.WithAlpha(0.9f));
    }

    /// <summary>
    /// The closure draws first and finishes last, so Finish meets the complete glyph. A draw method
    /// that turns or scales the canvas has to reset it before returning, because Finish works on
    /// the same canvas.
    /// </summary>
    private static ArtPiece Glyph(string name, Action<Bitmap> draw) =>
        new(name, Size, Size, c =>
        {
            draw(c);
            Finish(c, 3f, 4f);
        });

    private static void Badge(Bitmap c)
    {
        // Stacked discs instead of outlines: radii 28, 24 and 19 leave a dark ring of 4 pixels and
        // a white ring of 5 around the red centre.
        c.Fill(Circle(32, 31, 28), Palette.Outline);
        c.Fill(Circle(32, 31, 24), Palette.White);
        c.Fill(Circle(32, 31, 19), Palette.Badge);
        c.Fill(Circle(32, 31, 19).Subtract(Circle(32, 27, 19)), Palette.Darken(Palette.Badge, 0.2f));
        c.Fill(Arc(32, 31, 13, 200, 60, 4), Palette.White.WithAlpha(0.6f));
        Finish(c, 2f, 3f);
    }

    private static void Owned(Bitmap c)
    {
        Coloured(c, Circle(48, 46, 36), Palette.Action, Palette.Darken(Palette.Action, 0.2f));
        // Both strokes share the point (43, 61) and are joined before painting, so the tick gets
        // one outline around it and no dark line across the bend.
        Shape tick = Line(30, 48, 43, 61, 12).Union(Line(43, 61, 66, 34, 12));
        White(c, tick);
        Finish(c, 3f, 4f);
    }

    private static void Lock(Bitmap c)
    {
        // The shackle is the upper half of a ring, and two short legs carry it down to y 48. The
        // body starts at y 40 and is painted afterwards, so it hides the feet of the legs.
        c.FillOutlined(Arc(48, 40, 19, 180, 180, 10), Palette.Steel, Palette.Outline, UiInk);
        c.FillOutlined(Rect(23, 38, 10, 10).Union(Rect(63, 38, 10, 10)), Palette.Steel, Palette.Outline, UiInk);
        Coloured(c, RoundedRect(20, 40, 56, 44, 10), Palette.Coin, Palette.CoinRim);
        c.Fill(Circle(48, 58, 7).Union(Polygon(44, 60, 52, 60, 54, 74, 42, 74)), Palette.Outline);
        Finish(c, 3f, 4f);
    }

    private static void Close(Bitmap c)
    {
        Coloured(c, Circle(48, 46, 36), Palette.Badge, Palette.Darken(Palette.Badge, 0.2f));
        c.Fill(Arc(48, 46, 26, 200, 60, 5), Palette.White.WithAlpha(0.45f));
        White(c, Line(34, 32, 62, 60, 12).Union(Line(62, 32, 34, 60, 12)));
        Finish(c, 3f, 4f);
    }

    private static void HomeStaff(Bitmap c)
    {
        // The smaller lavender figure goes first so that the white one stands in front of it.
        Person(c, 84, 44, 0.8f, Palette.TextSecondary);
        Person(c, 52, 50, 1f, Palette.White);
    }

    private static void Person(Bitmap c, float x, float y, float s, Color fill)
    {
        // The cut at y + 62 * s takes the lowest 12 * s off the rounded body and leaves a flat
        // base. For the front figure (y = 50, s = 1) the body would run from 74 to 124 and ends at
        // 112.
        Shape body = RoundedRect(x - 28 * s, y + 24 * s, 56 * s, 50 * s, 24 * s).Intersect(Rect(0, 0, Size, y + 62 * s));
        Coloured(c, body, fill, Palette.Darken(fill, 0.15f));
        Coloured(c, Circle(x, y, 20 * s), fill, Palette.Darken(fill, 0.15f));
    }

    private static void HomeEquipment(Bitmap c)
    {
        c.Rotate(40, Mid, Mid);
        // The head of the neck reaches y = -6, above the canvas, but the 40 degree turn about the
        // centre brings that end down to about y = 10. Without the turn it would be cut off.
        Shape neck = RoundedRect(58, 10, 12, 64, 4).Union(Polygon(56, 14, 72, 14, 74, -2, 56, -6));
        Shape body = Union(Circle(64, 92, 26), Circle(64, 68, 18)).Subtract(Circle(64, 50, 8));
        White(c, neck);
        White(c, body);
        c.Fill(Circle(64, 84, 8), Palette.Outline);
        c.Fill(RoundedRect(54, 100, 20, 6, 3), Palette.Outline);
        c.ResetTransform();
    }

    private static void HomePowerUps(Bitmap c)
    {
        Shape bolt = Polygon(74, 10, 30, 70, 58, 70, 48, 118, 98, 52, 68, 52, 84, 10);
        Coloured(c, bolt, Palette.Amber, Palette.Darken(Palette.Amber, 0.2f));
        c.Fill(Polygon(72, 18, 42, 62, 50, 62), Palette.White.WithAlpha(0.6f));
    }

    private static void HomeCapacity(Bitmap c)
    {
        // A stage lamp on its stand, throwing light up and to the right.
        c.Translate(6, 8);
        c.Scale(0.84f, Mid, Mid);
        White(c, Union(Line(44, 92, 26, 120, 8), Line(44, 92, 62, 120, 8), Line(44, 70, 44, 98, 8)));
        // The turn comes after the stand is painted, so the legs stay upright and only the lamp
        // and its rays tilt.
        c.Rotate(-35, 50, 70);
        // The rays fan out because the end is spread more than the start: for dy = 22 the line
        // goes from y 83.2 to 98.6, while the middle one stays at 70.
        foreach (float dy in new[] { -22f, 0f, 22f }) White(c, Line(98, 70 + dy * 0.6f, 120, 70 + dy * 1.3f, 9));
        White(c, Polygon(20, 56, 56, 44, 56, 96, 20, 84).Expand(4));
        White(c, Ellipse(70, 70, 14, 30));
        c.Fill(Ellipse(70, 70, 9, 23), Palette.Amber);
        c.ResetTransform();
    }

    private static void Settings(Bitmap c)
    {
        // The disc has radius 38 and the teeth start at radius 30, so their roots are buried in it
        // and the union has no gaps.
        var teeth = new List<Shape> { Circle(Mid, Mid, 38) };
        for (int i = 0; i < 8; i++)
        {
            // Angles are in radians, one tooth every 45 degrees. Narrowing the angle to 0.15 at
            // radius 52 still makes the tip about 15.5 pixels wide against 12 at the root, since
            // width grows with radius.
            float a = i * MathF.PI / 4, w = 0.2f;
            float r0 = 30, r1 = 52;
            teeth.Add(Polygon(
                Mid + MathF.Cos(a - w) * r0, Mid + MathF.Sin(a - w) * r0,
                Mid + MathF.Cos(a - w * 0.75f) * r1, Mid + MathF.Sin(a - w * 0.75f) * r1,
                Mid + MathF.Cos(a + w * 0.75f) * r1, Mid + MathF.Sin(a + w * 0.75f) * r1,
                Mid + MathF.Cos(a + w) * r0, Mid + MathF.Sin(a + w) * r0).Expand(2));
        }
        White(c, Union([.. teeth]).Subtract(Circle(Mid, Mid, 15)));
    }

    private static void Credits(Bitmap c)
    {
        White(c, Rect(30, 22, 68, 84));
        for (int i = 0; i < 4; i++) c.Fill(RoundedRect(42, 40 + i * 14, i % 2 == 0 ? 44 : 32, 5, 2.5f), Palette.TextSecondary);
        // The two rolls are painted after the sheet to cover its top and bottom edges at y 22 and
        // 106.
        foreach (float y in new[] { 20f, 106f }) White(c, RoundedRect(20, y - 9, 88, 18, 9));
        GoldStar(c, 92, 92, 22);
    }

    private static void GigMap(Bitmap c)
    {
        Shape[] panels =
        [
            Polygon(14, 30, 46, 20, 46, 100, 14, 110),
            Polygon(46, 20, 82, 30, 82, 110, 46, 100),
            Polygon(82, 30, 114, 20, 114, 100, 82, 110),
        ];
        // One outline is laid under the three panels together, and the panels are then filled
        // without their own, so no dark lines appear along the folds.
        c.Fill(Union(panels).Expand(UiInk), Palette.Outline);
        for (int i = 0; i < panels.Length; i++) c.Fill(panels[i], i == 1 ? Palette.TextSecondary : Palette.White);
        // The route climbs in steps: the dots' y values are 88, 86, 72, 70 and 56. The pin is
        // painted afterwards and covers the fifth dot at (88, 56).
        for (int i = 0; i < 5; i++) c.Fill(Circle(24 + i * 16, 88 - i * 8 + (i % 2) * 6, 3.5f), Palette.Badge);
        Coloured(c, Circle(92, 44, 14).Union(Polygon(80, 52, 104, 52, 92, 72)), Palette.Badge, Palette.Darken(Palette.Badge, 0.2f));
        c.Fill(Circle(92, 44, 5), Palette.White);
    }

    private static void Rate(Bitmap c)
    {
        GoldStar(c, 26, 74, 24);
        GoldStar(c, 102, 74, 24);
        GoldStar(c, Mid, 56, 34);
    }

    private static void Like(Bitmap c)
    {
        Shape thumb = Line(64, 58, 72, 20, 20).Union(RoundedRect(48, 52, 58, 58, 12));
        White(c, thumb);
        for (int i = 0; i < 3; i++) c.Fill(Line(80, 68 + i * 13, 104, 68 + i * 13, 3.5f), Palette.TextSecondary);
        // Painted last so that the cuff's outline covers the edge at x 48 where the hand begins.
        Coloured(c, RoundedRect(18, 54, 30, 60, 6), Palette.Staff, Palette.Darken(Palette.Staff, 0.2f));
    }

    private static void More(Bitmap c)
    {
        for (int i = -1; i <= 1; i++) White(c, Circle(Mid + i * 36, Mid, 13));
    }

    private static void Quit(Bitmap c)
    {
        // The ring starts at -58 degrees and sweeps 296, which leaves a 64 degree gap centred on
        // the top for the upright bar.
        White(c, Arc(Mid, 68, 38, -58, 296, 14));
        White(c, Line(Mid, 18, Mid, 62, 14));
    }

    private static void Speaker(Bitmap c, bool on)
    {
        Color fill = on ? Palette.White : Palette.Disabled;
        // The box reaches x 40 and the cone starts at x 36; the overlap makes them one shape
        // without a seam.
        Coloured(c, Rect(16, 46, 24, 36).Union(Polygon(36, 46, 66, 20, 66, 108, 36, 82)), fill, on ? Palette.TextSecondary : Palette.Darken(fill, 0.2f));
        if (on)
        {
            White(c, Arc(72, 64, 18, -50, 100, 9));
            White(c, Arc(72, 64, 36, -50, 100, 9));
        }
        else
        {
            OffCross(c, 96, 64);
        }
    }

    private static void Notes(Bitmap c, bool on)
    {
        Color fill = on ? Palette.White : Palette.Disabled;
        Color shade = on ? Palette.TextSecondary : Palette.Darken(fill, 0.2f);
        // Heads, stems and beam are joined into one shape, so the outline runs around the whole
        // pair of notes and not through the places where they meet.
        Shape notes = Union(
            Ellipse(34, 98, 18, 13), Ellipse(90, 88, 18, 13),
            Rect(42, 28, 10, 72), Rect(98, 18, 10, 72),
            Polygon(42, 28, 108, 14, 108, 34, 42, 48));
        Coloured(c, notes, fill, shade);
        if (!on) OffCross(c, 100, 106);
    }

    /// <summary>
    /// The point given is the middle of the cross. Its arms reach 14 pixels each way plus half the
    /// stroke of 10 and the outline, so the centre must keep that distance from the canvas edge.
    /// </summary>
    private static void OffCross(Bitmap c, float x, float y) =>
        Coloured(c, Line(x - 14, y - 14, x + 14, y + 14, 10).Union(Line(x + 14, y - 14, x - 14, y + 14, 10)), Palette.Badge, Palette.Darken(Palette.Badge, 0.2f));

    private static void CrossedOut(Bitmap c) =>
        Coloured(c, Line(22, 106, 106, 22, 16), Palette.Badge, Palette.Darken(Palette.Badge, 0.2f));
}
