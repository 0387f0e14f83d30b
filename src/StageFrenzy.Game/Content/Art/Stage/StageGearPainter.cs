/*
 * Paints the lamps, trusses, effect machines, screens and speakers of the stage in their unlit
 * state. Pieces describes each one by name, size in units, method and pivot, and the method later
 * fills the bitmap it is handed. The methods share only the read-only colours below, so they can
 * run in any order or side by side. Their coordinates fit the rounded pixel sizes, such as 77 by
 * 90 for the spot housing, and many shapes are centred on half of those, so a new size in Pieces
 * means new coordinates.
 */
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.Rendering.Painting;
using static StageFrenzy.Engine.Rendering.Painting.Shape;
using static StageFrenzy.Game.Content.Art.Stage.StageInk;

namespace StageFrenzy.Game.Content.Art.Stage;

/// <summary>Stage gear as it stands unlit: housings, stands, dark lenses, cabinets.</summary>
internal static class StageGearPainter
{
    /// <summary>
    /// Separate from Palette.Steel, which the pub and park painters use; changing one leaves the
    /// other as it is.
    /// </summary>
    private static readonly Color Steel = Hex("#8D93AD");
    private static readonly Color Metal = Hex("#3A3752");
    private static readonly Color Black = Hex("#1C1830");
    /// <summary>
    /// Used for the dark lenses of the spot housing and the par can.
    /// </summary>
    private static readonly Color Glass = Hex("#17213D");

    public static IEnumerable<ArtPiece> Pieces() =>
    [
        StageArt.Piece(StageArtNames.SpotHousing, 0.6f, 0.7f, SpotHousing, 0.5f, 1f),
        StageArt.Piece(StageArtNames.ParCan, 0.4f, 0.4f, ParCan),
        StageArt.Piece(StageArtNames.TrussVertical, 0.28f, 4f, TrussVertical, 0.5f, 0f),
        StageArt.Piece(StageArtNames.TrussHorizontal, 6f, 0.28f, TrussHorizontal),
        StageArt.Piece(StageArtNames.SmokeMachine, 0.8f, 0.45f, SmokeMachine, 0.5f, 0f),
        StageArt.Piece(StageArtNames.PyroLauncher, 0.5f, 0.28f, PyroLauncher, 0.5f, 0f),
        StageArt.Piece(StageArtNames.LaserHead, 0.5f, 0.32f, LaserHead, 0.84f, 0.5f),
        StageArt.Piece(StageArtNames.LaserStand, 0.36f, 0.3f, LaserStand, 0.5f, 0f),
        StageArt.Piece(StageArtNames.ScreenFrame, 3.2f, 1.9f, ScreenFrame),
        StageArt.Piece(StageArtNames.ScreenOff, 3f, 1.7f, ScreenOff),
        StageArt.Piece(StageArtNames.SpeakerCabinet, 0.8f, 0.8f, SpeakerCabinet, 0.5f, 0f),
        StageArt.Piece(StageArtNames.SpeakerCone, 0.5f, 0.5f, SpeakerCone),
        StageArt.Piece(StageArtNames.Monitor, 0.7f, 0.3f, Monitor, 0.5f, 0f),
    ];

    private static void SpotHousing(Bitmap c)
    {
        Part(c, RoundedRect(30, 2, 17, 12, 3), Metal, 0);
        // The four lines become one shape before drawing, so the bracket has no edges at its
        // corners. It is symmetric about 38.5, half of the 77 pixel width, and the body drawn next
        // stands in front of it.
        var yoke = Union(Line(38, 10, 38, 20, 6), Line(12, 20, 65, 20, 6), Line(12, 20, 12, 54, 6), Line(65, 20, 65, 54, 6));
        Flat(c, yoke, Steel);
        Lit(c, RoundedRect(18, 26, 41, 50, 9), Black, 6, 5);
        Crease(c, Line(22, 42, 55, 42, 2.5f));
        Flat(c, Ellipse(38.5f, 78, 20, 8), Metal);
        c.Fill(Ellipse(38.5f, 78, 15, 5.5f), Glass);
        Shine(c, Ellipse(33, 77, 5, 2), 0.35f);
    }

    private static void ParCan(Bitmap c)
    {
        Flat(c, RoundedRect(20, 44, 11, 8, 2), Steel);
        Lit(c, Circle(25.5f, 24, 20), Black, 4, 3);
        Flat(c, Circle(25.5f, 24, 14), Metal);
        // Radius 11 on a disc of 14 leaves a 3 pixel metal ring around the lens.
        c.Fill(Circle(25.5f, 24, 11), Glass);
        Shine(c, Circle(21, 20, 3.5f), 0.4f);
    }

    private static void TrussVertical(Bitmap c)
    {
        Shape lattice = Union(Line(7, 2, 7, 510, 5), Line(29, 2, 29, 510, 5));
        // Each step draws one brace across and one back, 34 pixels in all, ending where the next
        // begins. The last starts at 484 and would end at 518, so the lattice runs right up to the
        // 512 pixel edge.
        for (int y = 8; y < 500; y += 34)
            lattice = lattice.Union(Line(7, y, 29, y + 17, 3)).Union(Line(29, y + 17, 7, y + 34, 3));
        c.FillOutlined(lattice, Steel, Palette.Outline, 3f);
    }

    private static void TrussHorizontal(Bitmap c)
    {
        Shape lattice = Union(Line(2, 7, 766, 7, 5), Line(2, 29, 766, 29, 5));
        // The vertical truss turned on its side, with the same 34 pixel step; the rails at 7 and
        // 29 lie evenly about the middle of the 36 pixel height.
        for (int x = 4; x < 760; x += 34)
            lattice = lattice.Union(Line(x, 7, x + 17, 29, 3)).Union(Line(x + 17, 29, x + 34, 7, 3));
        c.FillOutlined(lattice, Steel, Palette.Outline, 3f);
    }

    private static void SmokeMachine(Bitmap c)
    {
        // The feet come first so that the body, which reaches down to 50, covers their tops at 48.
        Part(c, RoundedRect(8, 48, 16, 8, 3), Black, 0);
        Part(c, RoundedRect(78, 48, 16, 8, 3), Black, 0);
        Lit(c, RoundedRect(10, 12, 84, 38, 6), Metal, 6, 4);
        Part(c, RoundedRect(2, 22, 12, 14, 3), Steel, 3);
        for (int i = 0; i < 4; i++) Crease(c, Line(50 + i * 9, 20, 50 + i * 9, 40, 3));
        c.Fill(RoundedRect(20, 20, 24, 7, 2), Palette.Amber);
        c.Fill(Circle(30, 38, 3.5f), Palette.Red);
    }

    private static void PyroLauncher(Bitmap c)
    {
        Part(c, RoundedRect(27, 2, 10, 10, 2), Steel, 2);
        Lit(c, RoundedRect(4, 10, 56, 24, 4), Black, 5, 3);
        var stripes = RoundedRect(8, 17, 48, 8, 1);
        c.Fill(stripes, Palette.Amber);
        // Each slanted stripe is 4 pixels wide and they repeat every 10. The last one leans out to
        // 59 while the amber band ends at 56, so the cut with the band is what keeps it from
        // spilling over.
        for (int i = 0; i < 5; i++) c.Fill(Polygon(10 + i * 10, 25, 15 + i * 10, 17, 19 + i * 10, 17, 14 + i * 10, 25).Intersect(stripes), Black);
    }

    private static void LaserHead(Bitmap c)
    {
        for (int i = 0; i < 4; i++) Crease(c, Line(6 + i * 6, 8, 6 + i * 6, 33, 3));
        Lit(c, RoundedRect(6, 6, 46, 29, 5), Metal, 5, 3);
        Part(c, RoundedRect(48, 12, 10, 17, 3), Black, 0);
        // The lens centre is the picture's pivot: 0.84 of 64 pixels is about 54, and half of 41 is
        // 20.5. Moving the lens means changing the pivot in Pieces too, or a ray placed at that
        // point would start beside it.
        c.Fill(Circle(54, 20.5f, 4.5f), Palette.Lime.WithAlpha(0.75f));
        Shine(c, Circle(53, 19, 1.5f), 0.8f);
        c.Fill(Circle(14, 28, 2.5f), Palette.Red);
    }

    private static void LaserStand(Bitmap c)
    {
        Part(c, Polygon(10, 36, 36, 36, 30, 14, 16, 14), Black, 4);
        // Drawn after the base so that the post, which runs down to 18, stands in front of the
        // base's top edge at 14.
        Flat(c, RoundedRect(19, 2, 8, 16, 3), Steel);
    }

    private static void ScreenFrame(Bitmap c)
    {
        Lit(c, RoundedRect(4, 4, 402, 235, 10), Metal, 8, 5);
        c.Fill(RoundedRect(16, 16, 378, 211, 4), Palette.Outline);
        for (int i = 0; i < 12; i++)
        {
            // Twelve screws from 20 to 383; heights 10 and 233 are the middles of the upper and
            // lower frame bars, 4 to 16 and 227 to 239.
            float x = 20 + i * 33;
            c.Fill(Circle(x, 10, 2), Steel);
            c.Fill(Circle(x, 233, 2), Steel);
        }
    }

    private static void ScreenOff(Bitmap c)
    {
        c.Fill(Rect(0, 0, 384, 218), Paint.Linear(0, 0, Hex("#141C33"), 0, 218, Hex("#0A0E1C")));
        // Both reflections move 80 pixels left over the full height, which keeps them parallel.
        // This one leaves the picture on the left, at -40.
        c.Fill(Polygon(40, 0, 120, 0, 40, 218, -40, 218), Palette.White.WithAlpha(0.05f));
        c.Fill(Polygon(150, 0, 175, 0, 95, 218, 70, 218), Palette.White.WithAlpha(0.04f));
    }

    private static void SpeakerCabinet(Bitmap c)
    {
        Lit(c, RoundedRect(4, 4, 94, 94, 7), Black, 7, 4);
        c.Fill(RoundedRect(12, 12, 78, 78, 4), Hex("#15122A"));
        // The grille lines cross the whole front, so the speaker ring and the upper horn have to
        // be drawn after them.
        for (int y = 16; y < 88; y += 6) c.Fill(Line(14, y, 88, y, 1.2f), Hex("#231E3D"));
        Flat(c, Circle(51, 60, 31), Metal);
        c.Fill(Circle(51, 60, 27), Palette.Outline);
        Part(c, RoundedRect(36, 17, 30, 12, 5), Metal, 3);
        c.Fill(Ellipse(51, 23, 8, 3), Palette.Outline);
    }

    private static void SpeakerCone(Bitmap c)
    {
        // The discs go from large to small, as each one covers the middle of the one before; the
        // two thin rings mark the steps at 21 and 13.
        Flat(c, Circle(32, 32, 27), Hex("#2E2A45"));
        c.Fill(Circle(32, 32, 21), Hex("#24203A"));
        c.Fill(Circle(32, 32, 21).Stroke(2), Hex("#3D3860"));
        c.Fill(Circle(32, 32, 13).Stroke(2), Hex("#3D3860"));
        Flat(c, Circle(32, 32, 8), Hex("#4A4570"));
        Shine(c, Circle(29, 29, 2.5f), 0.35f);
    }

    private static void Monitor(Bitmap c)
    {
        Lit(c, Polygon(6, 34, 84, 34, 72, 8, 18, 8), Black, 4, 3);
        // The grille lies inside the wedge and narrows upward like it, leaving the black case
        // visible as a border all round.
        c.Fill(Polygon(24, 28, 66, 28, 60, 14, 30, 14), Hex("#231E3D"));
    }
}
