/*
 * Draws the promotion icons and ties them, by position, to the names in ArtNames.PowerUpIcons.
 * Pieces hands each drawing method to ArtKit's Icon, and the method runs later, when the piece is
 * painted. The drawings are built from back to front with ArtKit's Part, Flat and Crease, and
 * repeated objects and markers come from the helpers at the end of the class. Turned drawings set
 * a transform, draw, and reset it before anything that has to stay upright. Sheet and Newspaper
 * reset the transform themselves, so a caller can't keep its own across them.
 */
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.Rendering.Painting;
using static StageFrenzy.Engine.Rendering.Painting.Shape;
using static StageFrenzy.Game.Content.Art.ArtKit;

namespace StageFrenzy.Game.Content.Art;

/// <summary>
/// Promotion: busking, print, demos, radio, TV, video and the web. Items of one family share an
/// object but not its outline: the local ones are smaller and carry a map pin, the national ones are
/// bigger and fly a flag, the top-quality ones wear a gold star.
/// </summary>
internal static class PowerUpIconPainter
{
    private static readonly Color Screen = Color.FromHex("#7FD8F0");
    /// <summary>
    /// Follows the staff catalogue colour, so changing that one also recolours the flags on the
    /// national icons.
    /// </summary>
    private static readonly Color Flag = Palette.Staff;
    private static readonly Color PaperPink = Color.FromHex("#FFD1E6");
    private static readonly Color PaperYellow = Color.FromHex("#FFF0A6");
    private static readonly Color Vinyl = Color.FromHex("#D9A21B");
    private static readonly Color RadioBody = Color.FromHex("#D9553F");
    private static readonly Color Magazine = Color.FromHex("#FF4FA3");

    public static IEnumerable<ArtPiece> Pieces()
    {
        // The order must match ArtNames.PowerUpIcons, since only the index links a drawing to its
        // name: two swapped entries would show the wrong pictures without any error. A painter
        // beyond the end of the names makes the lookup throw, and a name without a painter gets no
        // piece here.
        Action<Bitmap>[] painters =
        [
            BuskingPromote, Flyers, LocalNewspaper, DemoRecord, LargeBusking, HighQualityDemo, NationalNewspaper, LocalRadio,
            LocalTv, NationalRadio, BudgetVideo, NationalTv, Website, MusicChannel, ProVideo, CelebMagazine,
        ];
        for (int i = 0; i < painters.Length; i++) yield return Icon(ArtNames.PowerUpIcons[i], Palette.PowerUp, painters[i]);
    }

    private static void BuskingPromote(Bitmap c)
    {
        Note(c, 44, 58, 0.8f);
        TopHat(c, 80, 92, 1f);
        // Coins come after the hat so that the lowest one, at y 80 with radius 13, overlaps the
        // dark opening and seems to rise out of it.
        CurrencyPainter.DrawCoin(c, 96, 62, 14);
        CurrencyPainter.DrawCoin(c, 76, 80, 13);
        CurrencyPainter.DrawCoin(c, 112, 40, 10);
    }

    private static void Flyers(Bitmap c)
    {
        // The two coloured sheets go first because Sheet clears the transform; the turn for the
        // white flyer is set only after them.
        Sheet(c, 80, 84, -18, PaperYellow);
        Sheet(c, 80, 82, 10, PaperPink);
        c.Rotate(-4, 80, 80);
        Part(c, Rect(52, 40, 56, 76), Palette.White, 0);
        Flat(c, Star(80, 66, 5, 17, 7), Palette.Magenta);
        // The third line stops at x 86 instead of 100, like the short last line of a paragraph.
        for (int i = 0; i < 3; i++) Crease(c, Line(60, 94 + i * 8, i == 2 ? 86 : 100, 94 + i * 8, 3));
        c.ResetTransform();
        Flat(c, Circle(80, 40, 6), Palette.Red);
        Shine(c, Circle(78, 38, 2), 0.8f);
    }

    private static void LocalNewspaper(Bitmap c)
    {
        Newspaper(c, 74, 80, 0.78f, -8);
        // Newspaper has already cleared its turn and scale, so the pin stands upright at its true
        // size.
        LocalPin(c, 118, 104);
    }

    private static void NationalNewspaper(Bitmap c)
    {
        // The smaller copy is painted first and leans the other way, so its edges show behind the
        // full-size one as a stack.
        Newspaper(c, 86, 90, 0.8f, 10);
        Newspaper(c, 72, 84, 1f, -6);
        NationalFlag(c, 112, 30);
    }

    private static void DemoRecord(Bitmap c)
    {
        c.Rotate(-10, 80, 80);
        Part(c, RoundedRect(26, 48, 108, 70, 9), Palette.Charcoal, 7);
        Flat(c, RoundedRect(36, 56, 88, 34, 4), Palette.Amber);
        c.Fill(Rect(36, 64, 88, 4), Palette.Red);
        Flat(c, RoundedRect(54, 70, 52, 16, 8), Palette.Outline);
        // The reels sit 18 pixels either side of x 80, the centre the cassette is turned about.
        foreach (float x in new[] { 62f, 98f })
        {
            Flat(c, Circle(x, 78, 6), Palette.White);
            Crease(c, Circle(x, 78, 2.5f));
        }
        Part(c, Polygon(46, 118, 114, 118, 108, 104, 52, 104), Palette.Gunmetal, 0);
        c.ResetTransform();
    }

    private static void LargeBusking(Bitmap c)
    {
        // The busker's hat, bigger and overflowing, with a street amp behind it.
        Part(c, RoundedRect(16, 50, 50, 66, 8), Palette.Charcoal, 7);
        Flat(c, Circle(41, 88, 17), Palette.Gunmetal);
        c.Fill(Circle(41, 88, 7), Palette.Outline);
        Flat(c, RoundedRect(24, 58, 34, 8, 3), Palette.Amber);
        TopHat(c, 94, 102, 1.25f);
        // The list order is the painting order: the three low coins first, then the two above,
        // then the top one, so higher coins overlap lower ones as in a heap.
        foreach (var (x, y, r) in new[] { (76f, 90f, 13f), (112f, 90f, 13f), (94f, 92f, 14f), (84f, 74f, 13f), (106f, 72f, 13f), (95f, 56f, 13f) })
            CurrencyPainter.DrawCoin(c, x, y, r);
        Note(c, 40, 30, 0.7f);
        GoldStar(c, 128, 40);
    }

    private static void HighQualityDemo(Bitmap c)
    {
        // A gold record in front of its sleeve.
        Part(c, RoundedRect(30, 34, 72, 78, 6), Palette.Magenta, 7);
        Flat(c, Star(66, 66, 5, 16, 7), Palette.White);
        // The disc is painted over the lower right of the sleeve, and grooves, label, spindle hole
        // and gloss follow on top of it in that order.
        Part(c, Circle(94, 96, 40), Vinyl, 0);
        foreach (float r in new[] { 32f, 24f }) c.Fill(Ring(94, 96, r, 2.5f), Palette.Darken(Vinyl, 0.25f));
        Flat(c, Circle(94, 96, 13), Palette.Red);
        c.Fill(Circle(94, 96, 3.5f), Palette.Outline);
        c.Fill(Arc(94, 96, 30, 200, 50, 6), Palette.White.WithAlpha(0.6f));
        GoldStar(c, 122, 40);
    }

    private static void LocalRadio(Bitmap c)
    {
        // The aerial starts at y 62, just inside the radio's top edge at y 60, so the body painted
        // next hides its foot.
        Part(c, Line(92, 62, 112, 30, 4), Palette.Steel, 0);
        Flat(c, Circle(112, 30, 4.5f), Palette.Steel);
        Part(c, RoundedRect(34, 60, 84, 56, 10), RadioBody, 7);
        Flat(c, Circle(58, 88, 16), Palette.Charcoal);
        for (int i = -1; i <= 1; i++) c.Fill(Line(48, 88 + i * 7, 68, 88 + i * 7, 2.5f).Intersect(Circle(58, 88, 13)), Palette.Gunmetal);
        Flat(c, RoundedRect(82, 72, 28, 12, 3), Palette.Paper);
        Crease(c, Line(94, 73, 94, 83, 2.5f));
        Flat(c, Circle(89, 98, 5), Palette.Paper);
        Flat(c, Circle(104, 98, 5), Palette.Paper);
        LocalPin(c, 122, 108);
    }

    private static void NationalRadio(Bitmap c)
    {
        // A broadcast mast with waves to both sides.
        foreach (float r in new[] { 20f, 34f })
        {
            // The first arc covers -40 to 40 degrees on the right and the second 140 to 220 on the
            // left, so the waves mirror each other around the lamp.
            Part(c, Arc(76, 44, r, -40, 80, 5), Palette.White, 0);
            Part(c, Arc(76, 44, r, 140, 80, 5), Palette.White, 0);
        }
        var mast = new List<Shape> { Line(76, 50, 54, 138, 6), Line(76, 50, 98, 138, 6) };
        for (int i = 0; i < 4; i++)
        {
            float y0 = 62 + i * 19, y1 = y0 + 19;
            // Half the mast's width at a given height: the legs spread 22 pixels over the 88 from
            // y 50 to 138. The first brace goes from 3 at y 62 to 7.75 at y 81, and the last ends
            // at 22 at y 138, exactly on the feet. Moving the legs means changing these numbers
            // too.
            float h0 = (y0 - 50) / 88f * 22f, h1 = (y1 - 50) / 88f * 22f;
            mast.Add(Line(76 - h0, y0, 76 + h1, y1, 3.5f));
            mast.Add(Line(76 + h0, y0, 76 - h1, y1, 3.5f));
        }
        // Legs and braces are merged first, so the outline follows the lattice as a whole and
        // doesn't cut across the crossings.
        Part(c, Union([.. mast]), Palette.Steel, 0);
        Part(c, RoundedRect(44, 134, 64, 8, 4), Palette.Gunmetal, 0);
        c.Glow(Circle(76, 44, 6), 14, Palette.Red);
        Flat(c, Circle(76, 44, 7), Palette.Red);
        NationalFlag(c, 110, 62);
    }

    private static void LocalTv(Bitmap c)
    {
        // Aerials and feet are painted before the cabinet, which then covers the ends where they
        // join it.
        Part(c, Line(70, 58, 52, 28, 4).Union(Line(82, 58, 104, 30, 4)), Palette.Steel, 0);
        Part(c, Line(54, 118, 48, 130, 5).Union(Line(98, 118, 104, 130, 5)), Palette.Charcoal, 0);
        Part(c, RoundedRect(34, 56, 88, 64, 14), Palette.Wood, 7);
        Flat(c, RoundedRect(42, 64, 58, 46, 12), Screen);
        Interviewee(c, 71, 86, 1f);
        Flat(c, Circle(112, 76, 4.5f), Palette.Paper);
        Flat(c, Circle(112, 92, 4.5f), Palette.Paper);
        LocalPin(c, 124, 110);
    }

    private static void NationalTv(Bitmap c)
    {
        Part(c, Rect(74, 108, 12, 20).Union(RoundedRect(52, 126, 56, 10, 5)), Palette.Gunmetal, 0);
        Part(c, RoundedRect(14, 46, 132, 66, 8), Palette.Charcoal, 0);
        Flat(c, Rect(22, 54, 116, 50), Screen);
        Interviewee(c, 58, 80, 1.1f);
        Interviewee(c, 102, 80, 1.1f);
        // Painted after the two people, so the red strip runs across their shoulders like a
        // caption.
        c.Fill(Rect(22, 94, 116, 10), Palette.Red);
        NationalFlag(c, 118, 20);
    }

    private static void MusicChannel(Bitmap c)
    {
        Part(c, Rect(74, 112, 12, 18).Union(RoundedRect(54, 126, 52, 10, 5)), Palette.Gunmetal, 0);
        Part(c, RoundedRect(20, 34, 120, 80, 9), Palette.Charcoal, 0);
        Shape screen = Rect(28, 42, 104, 64);
        c.Fill(screen, Paint.Linear(0, 42, Palette.Magenta, 0, 106, Palette.Capacity));
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.PI / 4 + 0.3f;
            // Eight wedges of 0.3 radians (about 17 degrees) spread from the screen's centre at
            // (80, 74). The corners are about 61 pixels away, so a reach of 90 always passes the
            // edge, and the intersection trims the wedges to the screen.
            c.Fill(Polygon(80, 74, 80 + MathF.Cos(a) * 90, 74 + MathF.Sin(a) * 90, 80 + MathF.Cos(a + 0.3f) * 90, 74 + MathF.Sin(a + 0.3f) * 90).Intersect(screen), Palette.White.WithAlpha(0.15f));
        }
        Note(c, 80, 74, 1.15f);
        // Interview microphone in front.
        Part(c, Line(40, 148, 46, 116, 6), Palette.Charcoal, 0);
        Part(c, Circle(47, 108, 11), Palette.Steel, 4);
        // The mesh lines are cut to radius 9, inside the head's 11, so they never touch its
        // outline.
        c.Fill(Line(40, 104, 54, 104, 2).Union(Line(39, 110, 55, 110, 2)).Intersect(Circle(47, 108, 9)), Palette.Gunmetal);
    }

    private static void BudgetVideo(Bitmap c)
    {
        // A small handheld camcorder.
        Part(c, RoundedRect(44, 66, 62, 40, 9), Palette.Gunmetal, 7);
        Part(c, RoundedRect(104, 72, 22, 28, 5), Palette.Charcoal, 0);
        Flat(c, Ellipse(126, 86, 6, 13), Palette.Outline);
        c.Fill(Ellipse(125, 82, 2, 5), Screen);
        Part(c, RoundedRect(28, 70, 18, 26, 4), Palette.Charcoal, 0);
        Flat(c, Rect(31, 74, 12, 18), Screen);
        Part(c, RoundedRect(56, 104, 36, 12, 6), Palette.Charcoal, 0);
        c.Glow(Circle(56, 76, 3), 8, Palette.Red);
        Flat(c, Circle(56, 76, 4), Palette.Red);
        Crease(c, Line(66, 92, 96, 92, 3));
    }

    private static void ProVideo(Bitmap c)
    {
        // A film camera with two reels on a tripod.
        Part(c, Union(Line(76, 110, 48, 146, 6), Line(76, 110, 104, 146, 6), Line(76, 110, 76, 148, 6)), Palette.Gunmetal, 0);
        // The reels differ only in position and radius; the holes and their distance from the hub
        // are fractions of r, so they shrink with the smaller reel.
        foreach (var (x, r) in new[] { (56f, 20f), (94f, 17f) })
        {
            Part(c, Circle(x, 52, r), Palette.Charcoal, 0);
            for (int i = 0; i < 3; i++)
            {
                // Three holes 120 degrees apart, the first at the top because of the quarter turn
                // subtracted. For r = 20 they lie 10 pixels from the centre with a radius of 4.4.
                float a = i * 2 * MathF.PI / 3 - MathF.PI / 2;
                c.Fill(Circle(x + MathF.Cos(a) * r * 0.5f, 52 + MathF.Sin(a) * r * 0.5f, r * 0.22f), Palette.Gunmetal);
            }
            c.Fill(Circle(x, 52, 3), Palette.Steel);
        }
        Part(c, RoundedRect(36, 72, 72, 40, 7), Palette.Charcoal, 7);
        Part(c, Polygon(108, 82, 130, 70, 130, 114, 108, 102), Palette.Gunmetal, 0);
        Flat(c, Ellipse(130, 92, 5, 20), Palette.Outline);
        c.Fill(Ellipse(129, 86, 2, 7), Screen);
        c.Fill(Rect(46, 82, 30, 6), Palette.Amber);
        GoldStar(c, 124, 36);
    }

    private static void Website(Bitmap c)
    {
        Part(c, RoundedRect(22, 36, 116, 86, 10), Palette.White, 0);
        // The title strip needs round corners at the top only, so a plain rectangle from y 46 to
        // 56 squares off the lower half of the rounded one.
        c.Fill(RoundedRect(22, 36, 116, 20, 10).Union(Rect(22, 46, 116, 10)), Palette.Staff);
        Crease(c, Rect(22, 54, 116, 3));
        foreach (var (x, col) in new[] { (34f, Palette.Red), (46f, Palette.Amber), (58f, Palette.Lime) }) c.Fill(Circle(x, 46, 4), col);
        // Globe.
        Shape globe = Circle(68, 90, 24);
        Flat(c, globe, Palette.Cyan);
        // Land and grid lines are clipped to the globe, which lets the ellipses run past its rim.
        // The grid comes second so that it also crosses the land.
        c.Fill(Union(Ellipse(60, 82, 10, 8), Ellipse(78, 100, 9, 10), Ellipse(82, 78, 6, 4)).Intersect(globe), Palette.PowerUp);
        c.Fill(Ellipse(68, 90, 10, 24).Stroke(2.5f).Union(Line(44, 90, 92, 90, 2.5f)).Intersect(globe), Palette.Outline.WithAlpha(0.6f));
        for (int i = 0; i < 3; i++) Crease(c, Line(102, 76 + i * 12, 126, 76 + i * 12, 3));
        // Pointer.
        Part(c, Polygon(104, 98, 104, 134, 113, 126, 120, 140, 127, 137, 120, 123, 132, 122), Palette.White, 0);
    }

    private static void CelebMagazine(Bitmap c)
    {
        c.Rotate(8, 80, 80);
        Part(c, RoundedRect(38, 26, 80, 108, 6), Magazine, 7);
        c.Fill(Rect(44, 32, 68, 16), Palette.White);
        // Cover star in dark glasses.
        Shape head = Circle(80, 80, 17);
        // The shoulders would reach y 140, below the cover's edge at 134. Clipping them to the
        // cover shrunk by 6 pixels stops them at 128 and keeps the margin free.
        c.Fill(RoundedRect(56, 100, 48, 40, 18).Intersect(RoundedRect(38, 26, 80, 108, 6).Expand(-6)), Palette.Charcoal);
        // The hair is one large shape painted before the head; the face covers its middle and
        // leaves a frame of hair around it.
        c.Fill(RoundedRect(58, 60, 44, 46, 18), Palette.HairBlond);
        c.Fill(head, Palette.Skin);
        c.Fill(RoundedRect(66, 75, 12, 7, 3).Union(RoundedRect(82, 75, 12, 7, 3)).Union(Rect(76, 77, 8, 2)), Palette.Outline);
        c.Fill(Ellipse(80, 89, 4, 2.5f), Palette.Red);
        c.Fill(Line(46, 116, 62, 116, 3), Palette.White);
        c.ResetTransform();
        // The sparkles come after the reset, so they stay upright and keep their places while the
        // magazine is tilted.
        foreach (var (x, y, r) in new[] { (30f, 46f, 10f), (130f, 116f, 9f), (128f, 34f, 7f) })
            Flat(c, Star(x, y, 4, r, r * 0.3f), Palette.White);
    }

    /// <summary>An upturned top hat whose brim's centre is at (x, y).</summary>
    private static void TopHat(Bitmap c, float x, float y, float s)
    {
        // The crown hangs below the brim because the hat is upside down, and it reaches y + 43 *
        // s. The ellipse at its lower end gives the flat top of the hat a curved edge.
        Shape crown = Rect(x - 30 * s, y, 60 * s, 34 * s).Union(Ellipse(x, y + 34 * s, 30 * s, 9 * s));
        Part(c, crown, Palette.Charcoal, 7);
        c.Fill(Rect(x - 30 * s, y + 12 * s, 60 * s, 9 * s).Intersect(crown), Palette.Red);
        // The brim is painted over the crown's upper edge, and the smaller dark ellipse on it then
        // reads as the opening.
        Part(c, Ellipse(x, y, 44 * s, 12 * s), Palette.Charcoal, 0);
        c.Fill(Ellipse(x, y - 1, 33 * s, 7 * s), Palette.Outline);
    }

    /// <summary>A sheet of paper turned about its centre.</summary>
    private static void Sheet(Bitmap c, float cx, float cy, float degrees, Color color)
    {
        c.Rotate(degrees, cx, cy);
        Part(c, Rect(cx - 28, cy - 38, 56, 76), color, 0);
        c.ResetTransform();
    }

    private static void Newspaper(Bitmap c, float cx, float cy, float scale, float degrees)
    {
        c.Rotate(degrees, cx, cy);
        // Scaling about the same point as the turn keeps (cx, cy) in place, so callers position
        // the paper by its centre whatever its size.
        c.Scale(scale, cx, cy);
        Part(c, Rect(cx - 40, cy - 46, 80, 92), Palette.Paper, 0);
        // Only the right half is darkened, which together with the line at cx shows the fold.
        c.Fill(Rect(cx, cy - 46, 40, 92), Palette.Darken(Palette.Paper, 0.08f));
        Crease(c, Line(cx, cy - 46, cx, cy + 46, 2.5f));
        c.Fill(Rect(cx - 32, cy - 38, 64, 12), Palette.Charcoal);
        Flat(c, Rect(cx - 30, cy - 18, 22, 20), Palette.Staff);
        for (int i = 0; i < 5; i++)
        {
            // The first three lines, at cy - 16, cy - 8 and cy, are short and sit to the right of
            // the photo, which ends at cy + 2. The last two are moved down by another 10, to cy +
            // 18 and cy + 26, and run the full width below it.
            float y = cy - 16 + i * 8;
            if (i < 3) Crease(c, Line(cx - 2 + 6, y, cx + 30, y, 2.5f));
            else Crease(c, Line(cx - 30, y + 10, cx + 30, y + 10, 2.5f));
        }
        c.ResetTransform();
    }

    /// <summary>A head and shoulders on a screen, for interviews.</summary>
    private static void Interviewee(Bitmap c, float x, float y, float s)
    {
        // The shoulders begin at y + 6 * s, exactly where the head's circle ends, so the two touch
        // at any scale.
        c.Fill(RoundedRect(x - 15 * s, y + 6 * s, 30 * s, 24 * s, 12 * s), Palette.Charcoal);
        c.Fill(Circle(x, y - 4 * s, 10 * s), Palette.SkinTan);
    }

    private static void Note(Bitmap c, float x, float y, float s)
    {
        // (x, y) is near the middle of the whole note and not the centre of its head: the drawing
        // runs from x - 16 * s to x + 20 * s and from y - 20 * s to y + 22 * s.
        Part(c, Ellipse(x - 6 * s, y + 14 * s, 10 * s, 8 * s), Palette.White, 0);
        Part(c, Rect(x + 1 * s, y - 20 * s, 5 * s, 34 * s).Union(Polygon(x + 1 * s, y - 20 * s, x + 20 * s, y - 12 * s, x + 20 * s, y - 2 * s, x + 6 * s, y - 9 * s)), Palette.White, 0);
    }

    /// <summary>A map pin: the local marker.</summary>
    private static void LocalPin(Bitmap c, float x, float y)
    {
        // (x, y) is the centre of the pin's head, and the tip lies 28 pixels below. The point
        // starts at y + 7, where the circle is about 12 pixels wide to each side, so its sides
        // continue the curve without a step.
        Part(c, Circle(x, y, 14).Union(Polygon(x - 12, y + 7, x + 12, y + 7, x, y + 28)), Palette.Red, 5);
        Flat(c, Circle(x, y, 5), Palette.White);
    }

    /// <summary>A flag on a pole with a star: the national marker. (x, y) is the pole's top.</summary>
    private static void NationalFlag(Bitmap c, float x, float y)
    {
        Part(c, Line(x, y, x, y + 52, 4), Palette.Steel, 0);
        // The upper and lower edges shift by the same amounts at x + 2, x + 20 and x + 36, so the
        // cloth appears to wave but stays 24 pixels high there.
        Part(c, Polygon(x + 2, y + 2, x + 20, y - 2, x + 36, y + 4, x + 36, y + 28, x + 20, y + 22, x + 2, y + 26), Flag, 5);
        c.Fill(Star(x + 19, y + 12, 5, 7, 3), Palette.White);
        Flat(c, Circle(x, y, 4), Palette.Coin);
    }

    /// <summary>A gold star: the top-quality marker.</summary>
    private static void GoldStar(Bitmap c, float x, float y)
    {
        // The glow goes down first so that the star stays crisp on top. Unlike
        // HudIconPainter.GoldStar the size is fixed, with points reaching about 20.5 pixels from
        // (x, y).
        c.Glow(Circle(x, y, 8), 14, Palette.Coin.WithAlpha(0.6f));
        Part(c, Star(x, y, 5, 19, 8.5f).Expand(1.5f), Palette.Coin, 4);
    }
}
