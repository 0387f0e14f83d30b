/*
 * Paints the staff icons on a common figure centred on x = 80. Body, Head, Hair and Face hold
 * fixed positions that fit together, and each member's painter calls the ones it needs, then adds
 * headgear and a tool at literal coordinates. Later shapes cover earlier ones, so the usual order
 * is body, head, face, then whatever is held in front. Painters that turn the bitmap's transform
 * reset it afterwards, so later shapes are placed upright again.
 */
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.Rendering.Painting;
using static StageFrenzy.Engine.Rendering.Painting.Shape;
using static StageFrenzy.Game.Content.Art.ArtKit;

namespace StageFrenzy.Game.Content.Art;

/// <summary>The eight crew members: one bust each, told apart by headgear, build and the tool they hold.</summary>
internal static class StaffIconPainter
{
    private static readonly Color Navy = Color.FromHex("#26305A");
    /// <summary>
    /// Mostly transparent, so the skin tone shows through and one blush suits all the faces.
    /// </summary>
    private static readonly Color Blush = new(1f, 0.45f, 0.5f, 0.35f);
    private static readonly Color BulbYellow = Color.FromHex("#FFE36E");
    private static readonly Color HairAuburn = Color.FromHex("#8A4B2A");

    public static IEnumerable<ArtPiece> Pieces()
    {
        // The order is the contract: painter i draws the icon named by StaffIcons[i]. Insert or
        // move one and the names must change the same way.
        Action<Bitmap>[] painters = [Roadie, SoundEngineer, LightEngineer, Manager, Massager, Publicist, Bodyguard, TourManager];
        for (int i = 0; i < painters.Length; i++) yield return Icon(ArtNames.StaffIcons[i], Palette.Staff, painters[i]);
    }

    private static void Roadie(Bitmap c)
    {
        Body(c, Palette.Charcoal);
        // The stripe is cut with the same shape that Body has just filled, so it can't run outside
        // the shirt.
        c.Fill(Rect(60, 122, 40, 7).Intersect(BodyShape(100)), Palette.Amber);
        Head(c, Palette.Skin);
        Face(c);
        // Cap: dome over the brow, peak to the side.
        Shape dome = Circle(80, 60, 27).Intersect(Rect(40, 20, 80, 38));
        Part(c, dome, Palette.Red, 5);
        Part(c, RoundedRect(70, 53, 50, 9, 4.5f), Palette.Darken(Palette.Red, 0.1f), 0);
        Crease(c, Line(80, 34, 80, 52, 2.5f));
        // Spanner held up at the right.
        c.Rotate(30, 118, 104);
        Part(c, RoundedRect(111, 82, 14, 58, 7), Palette.Steel, 4);
        // The notch is centred on x = 118 like the handle and runs out through the top of the
        // disc, which makes an open jaw. The whole tool is laid out upright and tilted by the
        // rotation above.
        Shape jaw = Circle(118, 80, 15).Subtract(RoundedRect(112, 58, 12, 24, 3));
        Part(c, jaw, Palette.Steel, 4);
        c.ResetTransform();
    }

    private static void SoundEngineer(Bitmap c)
    {
        Body(c, Palette.Amber);
        Head(c, Palette.SkinTan);
        Hair(c, Palette.HairDark);
        Face(c);
        // Headphones.
        Part(c, Arc(80, 64, 30, 180, 180, 7), Palette.Charcoal, 0);
        Part(c, RoundedRect(45, 52, 15, 28, 7), Palette.Charcoal, 4);
        Part(c, RoundedRect(100, 52, 15, 28, 7), Palette.Charcoal, 4);
        c.Fill(RoundedRect(104, 58, 7, 16, 3.5f), Palette.Cyan);
        // Mixing desk with faders.
        Shape desk = Polygon(86, 106, 140, 106, 148, 142, 80, 142);
        Part(c, desk, Palette.Gunmetal, 6);
        for (int i = 0; i < 4; i++)
        {
            float x = 95 + i * 14;
            Crease(c, Line(x, 113, x + 1.5f, 134, 3));
            // Multiplying by 7 and taking the remainder by 13 scatters the knobs without a random
            // source: i = 0 to 3 gives offsets 0, 7, 1 and 8, so y is 118, 125, 119 and 126, all
            // within the slots from 113 to 134.
            float y = 118 + (i * 7 % 13);
            Color knob = i switch { 0 => Palette.Red, 1 => Palette.Lime, 2 => Palette.Cyan, _ => Palette.Amber };
            Flat(c, RoundedRect(x - 5, y - 3, 11, 7, 2), knob);
        }
    }

    private static void LightEngineer(Bitmap c)
    {
        Body(c, Palette.Lime);
        Head(c, Palette.Skin);
        Face(c);
        // Knitted beanie with a turned-up band and a bobble.
        Part(c, Circle(80, 61, 27).Intersect(Rect(40, 20, 80, 40)), Palette.Magenta, 5);
        // This band runs from y = 50 to 62 and hides the straight cut of the dome at y = 60.
        Part(c, RoundedRect(52, 50, 56, 12, 6), Palette.Darken(Palette.Magenta, 0.12f), 0);
        Flat(c, Circle(80, 31, 7), Palette.White);
        // A lit bulb held out front.
        c.Glow(Circle(116, 102, 16), 22, Palette.Amber.WithAlpha(0.55f));
        Part(c, Circle(116, 100, 18).Union(RoundedRect(108, 104, 16, 20, 4)), BulbYellow, 6);
        Shine(c, Circle(109, 93, 5));
        // Follows the bulb so that it covers the bottom of the glass neck, which reaches y = 124.
        Part(c, RoundedRect(107, 122, 18, 14, 4), Palette.Steel, 4);
        Crease(c, Line(108, 128, 124, 128, 2.5f));
        // Four strokes share their end points and form one zigzag; merged into one shape, they are
        // inked in a single call.
        Crease(c, Line(110, 108, 113, 100, 2.5f).Union(Line(113, 100, 116, 108, 2.5f)).Union(Line(116, 108, 119, 100, 2.5f)).Union(Line(119, 100, 122, 108, 2.5f)));
    }

    private static void Manager(Bitmap c)
    {
        // Kept in a variable instead of calling Body, because the shirt front below must be
        // clipped to the same outline.
        Shape body = BodyShape(100);
        Part(c, body, Navy);
        Flat(c, Polygon(66, 104, 94, 104, 80, 138).Intersect(body), Palette.White);
        Flat(c, Polygon(76, 110, 84, 110, 86, 134, 80, 141, 74, 134), Palette.Red);
        Crease(c, Line(66, 106, 78, 134, 3).Union(Line(94, 106, 82, 134, 3)));
        // Follows the shirt and tie because the neck reaches down to y = 108 and has to cover the
        // top of the collar.
        Head(c, Palette.Skin);
        // Slicked hair with a side parting.
        Shape hair = Circle(80, 62, 27).Intersect(Rect(40, 20, 80, 30)).Union(Ellipse(66, 50, 17, 11));
        Part(c, hair, Palette.HairDark, 4);
        Shine(c, Arc(88, 50, 12, 220, 70, 3), 0.35f);
        Face(c);
        // Briefcase.
        Part(c, RoundedRect(106, 96, 22, 14, 5).Subtract(RoundedRect(112, 101, 10, 12, 2)), Palette.DarkWood, 0);
        Part(c, RoundedRect(92, 106, 50, 36, 6), Palette.Wood, 7);
        Crease(c, Line(92, 118, 142, 118, 3));
        Flat(c, RoundedRect(112, 113, 10, 10, 2), Palette.Coin);
    }

    private static void Massager(Bitmap c)
    {
        Body(c, Palette.White);
        Head(c, Palette.SkinTan);
        Hair(c, Palette.HairDark);
        Part(c, RoundedRect(53, 45, 54, 11, 5.5f), Palette.Red, 0);
        c.Fill(RoundedRect(58, 49, 44, 3, 1.5f), Palette.Lighten(Palette.Red, 0.4f));
        Face(c);
        // Two open hands, ready to knead.
        Hand(c, 46, 118, -12);
        Hand(c, 114, 118, 12);
        // Warm motion marks.
        foreach (float x in new[] { 28f, 132f })
            Part(c, Arc(x, 88, 9, x < 80 ? 120 : -60, 120, 4), Palette.Amber, 0);
    }

    private static void Publicist(Bitmap c)
    {
        // Long hair falls behind the shoulders.
        Part(c, RoundedRect(51, 42, 58, 70, 26), Palette.HairBlond, 0);
        Body(c, Palette.Magenta);
        Head(c, Palette.Skin);
        Part(c, Circle(80, 60, 27).Intersect(Rect(40, 20, 80, 30)).Union(Ellipse(92, 48, 16, 9)), Palette.HairBlond, 4);
        Face(c);
        c.Fill(Ellipse(80, 77, 4, 2.5f), Palette.Red);
        // Megaphone with sound waves.
        c.Rotate(-18, 116, 112);
        Part(c, RoundedRect(98, 114, 10, 22, 4), Palette.Charcoal, 0);
        Part(c, Polygon(94, 100, 112, 100, 140, 86, 140, 128, 112, 114, 94, 114), Palette.White, 6);
        Part(c, RoundedRect(135, 84, 9, 46, 4.5f), Palette.Red, 0);
        c.ResetTransform();
        // Placed after the reset, so its angles are screen angles. It covers −50 to 20 degrees,
        // centred on −15, close to the megaphone's tilt of −18.
        Part(c, Arc(140, 98, 14, -50, 70, 4), Palette.White, 0);
    }

    private static void Bodyguard(Bitmap c)
    {
        // At 124 wide, against 100 for the others, it spans x = 18 to 142 and gives the heavier
        // build. Face is not called, since the glasses and straight mouth take its place.
        Shape body = BodyShape(124);
        Part(c, body, Palette.Charcoal);
        Flat(c, Polygon(70, 104, 90, 104, 80, 126).Intersect(body), Palette.White);
        Head(c, Palette.SkinDark);
        Shine(c, Ellipse(72, 46, 9, 5), 0.35f);
        // Dark glasses, a flat mouth and the earpiece cable.
        Part(c, RoundedRect(58, 58, 20, 12, 5).Union(RoundedRect(82, 58, 20, 12, 5)).Union(Rect(76, 60, 8, 4)), Palette.Outline, 0);
        Shine(c, Line(62, 62, 68, 62, 2.5f), 0.7f);
        Shine(c, Line(86, 62, 92, 62, 2.5f), 0.7f);
        Crease(c, Line(73, 80, 87, 80, 3.5f));
        Part(c, Arc(106, 84, 6, -90, 200, 3), Palette.Steel, 0);
        // Folded arms.
        Part(c, RoundedRect(38, 114, 84, 22, 11), Palette.Gunmetal, 0);
        Flat(c, Circle(44, 124, 10), Palette.SkinDark);
        Flat(c, Circle(116, 124, 10), Palette.SkinDark);
        Crease(c, Line(80, 116, 80, 134, 3));
    }

    private static void TourManager(Bitmap c)
    {
        Body(c, Palette.Cyan);
        // Lanyard and access pass.
        Part(c, Arc(80, 96, 18, 20, 140, 3.5f), Palette.Red, 0);
        Head(c, Palette.Skin);
        Hair(c, HairAuburn);
        Face(c);
        // Round glasses.
        Crease(c, Ring(71, 66, 8, 3).Union(Ring(89, 66, 8, 3)).Union(Line(78, 65, 82, 65, 2.5f)));
        Flat(c, RoundedRect(66, 112, 18, 22, 3), Palette.White);
        c.Fill(RoundedRect(69, 116, 12, 5, 1), Palette.Red);
        // Clipboard with a checklist.
        c.Rotate(10, 118, 118);
        Part(c, RoundedRect(96, 88, 42, 54, 5), Palette.Wood, 5);
        Flat(c, Rect(102, 96, 30, 40), Palette.Paper);
        Part(c, RoundedRect(108, 84, 18, 10, 3), Palette.Steel, 0);
        for (int i = 0; i < 3; i++)
        {
            // Rows fall at y = 104, 115 and 126, inside the sheet that ends at 136. Each tick is
            // two strokes joined at (109, y + 2).
            float y = 104 + i * 11;
            c.Fill(Line(106, y - 1, 109, y + 2, 2.5f).Union(Line(109, y + 2, 114, y - 4, 2.5f)), Palette.PowerUp);
            Crease(c, Line(118, y, 128, y, 2.5f));
        }
        c.ResetTransform();
    }

    /// <summary>
    /// Centred on x = 80 for any width. The rectangle runs down to y = 182, and the circle cuts it
    /// 3 pixels inside the tile radius, so the shoulders follow the round edge.
    /// </summary>
    private static Shape BodyShape(float width) =>
        RoundedRect(80 - width / 2, 102, width, 80, 34).Intersect(Circle(80, 80, TileRadius - 3));

    private static void Body(Bitmap c, Color shirt) => Part(c, BodyShape(100), shirt);

    /// <summary>
    /// Expects the body to be there already: the neck ends at y = 108, six pixels over the shirt.
    /// Neck and ears come before the face disc, which hides where they join it.
    /// </summary>
    private static void Head(Bitmap c, Color skin)
    {
        Part(c, Rect(71, 82, 18, 26), Palette.Darken(skin, 0.15f), 0);
        Part(c, Circle(55, 68, 6).Union(Circle(105, 68, 6)), skin, 0);
        Part(c, Circle(80, 64, 25), skin, 5);
    }

    /// <summary>
    /// Call it after Head, whose disc would otherwise cover the features. Everything is mirrored
    /// about x = 80, and the smile sweeps from 30 to 150 degrees, the lower side of its circle.
    /// </summary>
    private static void Face(Bitmap c)
    {
        c.Fill(Ellipse(71, 66, 3.4f, 4.4f), Palette.Outline);
        c.Fill(Ellipse(89, 66, 3.4f, 4.4f), Palette.Outline);
        c.Fill(Circle(64, 75, 4.5f), Blush);
        c.Fill(Circle(96, 75, 4.5f), Blush);
        Crease(c, Arc(80, 72, 8, 30, 120, 3.2f));
    }

    private static void Hair(Bitmap c, Color color)
    {
        Shape top = Circle(80, 62, 27).Intersect(Rect(40, 20, 80, 31));
        // The two ellipses break up the straight cut at y = 51 and reach down to 58 at most, above
        // the eyes.
        Shape fringe = Ellipse(70, 50, 15, 8).Union(Ellipse(90, 49, 14, 7));
        Part(c, top.Union(fringe), color, 4);
    }

    /// <summary>An open palm, fingers up, its wrist at (x, y), leaning by <paramref name="lean"/> degrees.</summary>
    private static void Hand(Bitmap c, float x, float y, float lean)
    {
        // The hand is laid out upright and turned about (x, y). The reset at the end clears the
        // transform, so a caller can't count on a rotation of its own surviving this call.
        c.Rotate(lean, x, y);
        Shape palm = RoundedRect(x - 14, y - 18, 28, 30, 10);
        Shape fingers = Line(x - 10, y - 20, x - 11, y - 34, 7)
            .Union(Line(x - 3.5f, y - 20, x - 3.5f, y - 38, 7))
            .Union(Line(x + 3.5f, y - 20, x + 3.5f, y - 38, 7))
            .Union(Line(x + 10, y - 20, x + 11, y - 33, 7));
        // The sign of lean also picks the thumb's side: a negative lean puts it on the right,
        // otherwise on the left. With the hands at x = 46 and 114 the thumbs point at each other.
        Shape thumb = Line(x + (lean < 0 ? 12 : -12), y - 4, x + (lean < 0 ? 22 : -22), y - 16, 8);
        Part(c, palm.Union(fingers).Union(thumb), Palette.SkinTan, 5);
        c.ResetTransform();
    }
}
