/*
 * Paints eight instrument and vehicle icons and hands them out as ArtPiece records, matched to
 * their names by position. The painters use fixed pixel coordinates and work from back to front,
 * so later shapes hide the joints of earlier ones. Guitar, Bass, TourBus, Limo and Jet first turn
 * or scale the bitmap's frame, describe the object level or upright, and reset the frame at the
 * end. The three road vehicles share Wheel, painted last over the body's lower edge.
 */
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.Rendering.Painting;
using static StageFrenzy.Engine.Rendering.Painting.Shape;
using static StageFrenzy.Game.Content.Art.ArtKit;

namespace StageFrenzy.Game.Content.Art;

/// <summary>Instruments and rides: guitar and bass lean opposite ways, the three road vehicles differ
/// in height and length, the jet climbs.</summary>
internal static class EquipmentIconPainter
{
    private static readonly Color Glass = Color.FromHex("#8FE3FF");
    private static readonly Color BusBody = Color.FromHex("#FF4F8E");

    public static IEnumerable<ArtPiece> Pieces()
    {
        // This order must match ArtNames.EquipmentIcons, because the index alone joins a painter
        // to its name; a mismatch would mislabel icons silently.
        Action<Bitmap>[] painters = [Guitar, Bass, Drum, Phones, Van, TourBus, Limo, Jet];
        for (int i = 0; i < painters.Length; i++) yield return Icon(ArtNames.EquipmentIcons[i], Palette.Equipment, painters[i]);
    }

    private static void Guitar(Bitmap c)
    {
        c.Rotate(42, 80, 80);
        // Applied inside the turned frame, so the guitar slides 10 pixels along its own neck and
        // not straight up the picture.
        c.Translate(0, -10);
        // Headstock and neck.
        Part(c, Polygon(72, 28, 88, 28, 92, 2, 74, -2), Palette.DarkWood, 0);
        for (int i = 0; i < 3; i++)
        {
            Flat(c, Circle(69 + i * 1.2f, 4 + i * 8, 3.5f), Palette.Steel);
            Flat(c, Circle(95 - i * 0.6f, 6 + i * 8, 3.5f), Palette.Steel);
        }
        Part(c, RoundedRect(74, 22, 12, 72, 3), Palette.Wood, 0);
        for (int i = 0; i < 5; i++) c.Fill(Rect(75, 34 + i * 11, 10, 2), Palette.Steel);
        // A double-cut body: big lower bout, two horns either side of the neck.
        Shape body = Union(Ellipse(80, 122, 38, 30), Ellipse(80, 98, 28, 22), Ellipse(55, 86, 11, 16), Ellipse(105, 82, 10, 14))
            .Subtract(Circle(80, 74, 11));
        // The body covers the neck's lower end. The circle cut from its top leaves a notch,
        // through which the neck remains visible between the horns.
        Part(c, body, Palette.Red, 8);
        // A darker band 7 pixels wide along the edge of the lower bout, made by subtracting a
        // smaller ellipse.
        c.Fill(Ellipse(80, 122, 38, 30).Subtract(Ellipse(80, 122, 31, 23)).Intersect(body), Palette.Darken(Palette.Red, 0.3f));
        Flat(c, RoundedRect(70, 102, 20, 7, 2), Palette.Steel);
        Flat(c, RoundedRect(70, 115, 20, 7, 2), Palette.Steel);
        Flat(c, RoundedRect(71, 130, 18, 5, 2), Palette.Steel);
        Flat(c, Circle(103, 124, 4), Palette.Coin);
        // Strings at x = 77.5, 80 and 82.5 come last, because they run over frets and pickups down
        // to the bridge.
        for (int i = -1; i <= 1; i++) c.Fill(Line(80 + i * 2.5f, 28, 80 + i * 2.5f, 132, 1.2f), Palette.Outline.WithAlpha(0.55f));
        c.ResetTransform();
    }

    private static void Bass(Bitmap c)
    {
        // Turned the other way from the guitar, which keeps the two apart at small sizes.
        c.Rotate(-38, 80, 80);
        // Long neck, headstock with four tuners on one side.
        Part(c, Polygon(74, 26, 86, 26, 88, 2, 78, -6, 70, 0), Palette.Charcoal, 0);
        for (int i = 0; i < 4; i++) Flat(c, Circle(66, 0 + i * 7, 3.2f), Palette.Steel);
        Part(c, RoundedRect(74, 20, 12, 82, 3), Palette.Wood, 0);
        for (int i = 0; i < 6; i++) c.Fill(Rect(75, 30 + i * 11, 10, 2), Palette.Steel);
        Shape body = Union(Ellipse(80, 122, 33, 26), Ellipse(81, 99, 22, 18), Ellipse(57, 90, 10, 15), Circle(102, 92, 8))
            .Subtract(Circle(80, 79, 9));
        Part(c, body, Palette.Cyan, 7);
        // Clipped to the body shrunk by 7, so a cyan margin remains between the white plate and
        // the outline.
        Flat(c, Polygon(100, 108, 106, 120, 98, 138, 88, 136).Intersect(body.Expand(-7)), Palette.White);
        Flat(c, RoundedRect(69, 108, 22, 9, 3), Palette.Charcoal);
        Flat(c, RoundedRect(71, 128, 18, 6, 2), Palette.Steel);
        for (int i = 0; i < 4; i++) c.Fill(Line(76.5f + i * 2.3f, 24, 76.5f + i * 2.3f, 130, 1.2f), Palette.White.WithAlpha(0.8f));
        Shine(c, Ellipse(98, 112, 4, 9), 0.45f);
        c.ResetTransform();
    }

    private static void Drum(Bitmap c)
    {
        // Crossed sticks behind the drum.
        Part(c, Line(36, 36, 112, 90, 8), Palette.Wood, 0);
        Part(c, Line(124, 36, 48, 90, 8), Palette.Wood, 0);
        Flat(c, Circle(36, 36, 6), Palette.Paper);
        Flat(c, Circle(124, 36, 6), Palette.Paper);
        Shape shell = Rect(34, 78, 92, 46).Union(Ellipse(80, 124, 46, 13));
        Part(c, shell, Palette.Red, 8);
        // Zig-zag cord between the hoops.
        var cord = new List<Shape>();
        for (int i = 0; i < 6; i++)
        {
            // Six V shapes, each 92 / 6 = 15.33 wide, fill the shell from x = 34 to 126. The first
            // goes from (34, 88) down to (41.67, 120) and up to (49.33, 88), where the second
            // starts.
            float x = 34 + i * 92f / 6f;
            cord.Add(Line(x, 88, x + 46f / 6f, 120, 3));
            cord.Add(Line(x + 46f / 6f, 120, x + 92f / 6f, 88, 3));
        }
        c.Fill(Union([.. cord]).Intersect(shell.Expand(-2)), Palette.Paper);
        // The lower ellipse minus the same ellipse 6 pixels higher leaves a crescent, seen as the
        // bottom hoop.
        Flat(c, Ellipse(80, 124, 46, 13).Subtract(Ellipse(80, 118, 46, 13)), Palette.Steel);
        // The head is centred on the shell's straight top edge at y = 78 and is painted late to
        // cover it.
        Part(c, Ellipse(80, 78, 46, 14), Palette.Steel, 0);
        Flat(c, Ellipse(80, 76, 40, 10), Palette.Paper);
        Shine(c, Ellipse(66, 74, 12, 3), 0.7f);
    }

    private static void Phones(Bitmap c)
    {
        Part(c, Arc(80, 84, 46, 180, 180, 14), Palette.Charcoal, 0);
        // Starts 20 degrees later than the band and ends 20 degrees earlier, so the inlay stops
        // short of the cups.
        Flat(c, Arc(80, 84, 46, 200, 140, 4), Palette.Gunmetal);
        foreach (float x in new[] { 40f, 120f })
        {
            // Mirrors the pair: cushions move 4 pixels inwards and cups 6 outwards, to x = 34 and
            // 126, right at the ends of the headband. The highlight's offset of -4 is not
            // mirrored, so light falls from the left on both.
            float side = x < 80 ? -1 : 1;
            Part(c, RoundedRect(x - 10 - side * 4, 76, 20, 46, 9), Palette.Charcoal, 0);
            Part(c, Ellipse(x + side * 6, 100, 16, 27), Palette.Red, 6);
            Flat(c, Ellipse(x + side * 6, 100, 8, 16), Palette.Darken(Palette.Red, 0.3f));
            Shine(c, Ellipse(x + side * 6 - 4, 88, 3, 6), 0.5f);
        }
    }

    private static void Van(Bitmap c)
    {
        // The subtracted triangle slices off the upper right corner at 45 degrees, which forms the
        // sloping front.
        Shape body = RoundedRect(14, 50, 128, 68, 12).Subtract(Polygon(150, 40, 150, 78, 112, 40));
        Part(c, body, Palette.Paper, 8);
        c.Fill(Rect(14, 90, 128, 10).Intersect(body.Expand(-1)), Palette.Magenta);
        Flat(c, Polygon(114, 58, 132, 78, 132, 84, 114, 84), Glass);
        Flat(c, RoundedRect(88, 58, 20, 26, 4), Glass);
        Shine(c, Line(118, 64, 122, 72, 3), 0.8f);
        Crease(c, Line(84, 54, 84, 112, 3));
        Flat(c, Star(48, 72, 5, 14, 6), Palette.Amber);
        Flat(c, RoundedRect(134, 96, 10, 8, 3), Palette.Amber);
        // Wheel centres lie on the body's bottom edge at y = 118, so the upper half covers the
        // body.
        Wheel(c, 42, 118, 15);
        Wheel(c, 114, 118, 15);
    }

    // The long rides are drawn a little smaller, so their outlines end inside the icon.
    private const float RideScale = 0.88f;

    private static void TourBus(Bitmap c)
    {
        // Scaling about the centre brings the body from x = 6 to 154 in to about 15 to 145.
        c.Scale(RideScale, 80, 80);
        Shape body = RoundedRect(6, 42, 148, 78, 14);
        Part(c, body, BusBody, 9);
        c.Fill(Rect(6, 96, 148, 7).Intersect(body.Expand(-1)), Palette.White);
        // Windows start every 22 pixels and the last ends at x = 121, just before the seam at 124.
        for (int i = 0; i < 5; i++) Flat(c, RoundedRect(16 + i * 22, 54, 17, 26, 4), Glass);
        Flat(c, RoundedRect(130, 54, 18, 36, 5), Glass);
        Shine(c, Line(134, 60, 138, 70, 3), 0.8f);
        Crease(c, Rect(124, 54, 3, 54));
        Flat(c, RoundedRect(40, 46, 64, 6, 3), Palette.Amber);
        Wheel(c, 34, 120, 14);
        Wheel(c, 64, 120, 14);
        Wheel(c, 126, 120, 14);
        c.ResetTransform();
    }

    private static void Limo(Bitmap c)
    {
        c.Scale(RideScale, 80, 80);
        Shape cabin = Polygon(30, 92, 44, 70, 116, 70, 132, 92);
        Part(c, cabin, Palette.Charcoal, 0);
        for (int i = 0; i < 3; i++) Flat(c, Polygon(48 + i * 24, 75, 68 + i * 24, 75, 68 + i * 24, 90, 43 + i * 24, 90), Palette.Gunmetal);
        Shine(c, Line(52, 78, 50, 86, 2.5f), 0.6f);
        // Overlaps the cabin's lowest 4 pixels, which hides the seam between roof and body.
        Part(c, RoundedRect(4, 88, 152, 28, 11), Palette.Charcoal, 6);
        c.Fill(Line(12, 100, 148, 100, 3), Palette.Steel);
        Flat(c, RoundedRect(148, 92, 8, 7, 3), Palette.Amber);
        Flat(c, RoundedRect(2, 92, 7, 7, 3), Palette.Red);
        Shine(c, Ellipse(130, 92, 10, 2), 0.35f);
        Wheel(c, 34, 116, 12);
        Wheel(c, 126, 116, 12);
        c.ResetTransform();
    }

    private static void Jet(Bitmap c)
    {
        c.Scale(0.84f, 80, 80);
        c.Rotate(-16, 80, 80);
        // Tail fin, far wing, body, near wing.
        Part(c, Polygon(14, 82, 34, 82, 26, 50, 14, 50), Palette.Staff, 0);
        Part(c, Polygon(76, 74, 96, 74, 74, 52, 64, 52), Palette.Steel, 0);
        // The nose overlaps the fuselage by 10 pixels, so the rounded end disappears inside the
        // union.
        Shape body = RoundedRect(12, 72, 126, 24, 12).Union(Polygon(128, 72, 158, 86, 128, 96));
        Part(c, body, Palette.White, 7);
        c.Fill(Rect(12, 84, 146, 4).Intersect(body.Expand(-1)), Palette.Staff);
        Flat(c, Polygon(136, 76, 150, 82, 136, 84), Color.FromHex("#2B4C8C"));
        for (int i = 0; i < 5; i++) Flat(c, Circle(58 + i * 14, 79, 3.2f), Glass);
        // The near wing follows the body while the far wing came before it; this order alone gives
        // the depth.
        Part(c, Polygon(66, 88, 92, 88, 64, 122, 50, 122), Palette.Steel, 5);
        Part(c, RoundedRect(30, 64, 28, 12, 6), Palette.Steel, 3);
        Flat(c, Ellipse(56, 70, 3, 5), Palette.Charcoal);
        // Reset before the speed lines, which are given in plain picture coordinates with their
        // own slope of 7 pixels.
        c.ResetTransform();
        // Speed lines.
        foreach (var (y, len) in new[] { (120f, 26f), (132f, 18f) })
            c.Fill(Line(10, y, 10 + len, y - 7, 4), Palette.White.WithAlpha(0.8f));
    }

    private static void Wheel(Bitmap c, float x, float y, float r)
    {
        Flat(c, Circle(x, y, r), Palette.Charcoal);
        // The hub is a fixed 45 % of the radius, so 15 gives 6.75.
        Flat(c, Circle(x, y, r * 0.45f), Palette.Steel);
    }
}
