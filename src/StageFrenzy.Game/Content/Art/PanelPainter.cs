/*
 * Lists the panel pictures lazily and paints each on a bitmap of its own when GameArt runs its
 * delegate. TitleBar and Row build whole pieces around a captured colour, while the other painters
 * are handed over as they are. A piece's border and its drawing belong together: the border must
 * enclose the rounded corners, rims and shadow, or these distort when the panel stretches.
 */
using System.Numerics;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.Rendering.Painting;
using StageFrenzy.Game.UI;
using static StageFrenzy.Engine.Rendering.Painting.Shape;
using static StageFrenzy.Game.Content.Art.ArtKit;

namespace StageFrenzy.Game.Content.Art;

/// <summary>Nine-slice panels: the dialog body, the dark inset panel and counter pill, title bars and
/// shop-row backgrounds in the catalogue colours. Corner radius 28 throughout.</summary>
internal static class PanelPainter
{
    public const float Radius = 28f;
    private static readonly Color TitleNeutral = Palette.Magenta;
    private static readonly Color RowTintBase = Color.FromHex("#ECE8F7");

    public static IEnumerable<ArtPiece> Pieces()
    {
        // The border has to cover margin plus corner radius: 12 + 28 = 40 fits in the left 52, and
        // 24 + 28 = 52 fits in the bottom 60.
        yield return new ArtPiece(ArtNames.PanelDialog, 192, 192, Dialog) { Border = new Vector4(52, 60, 52, 52) };
        yield return new ArtPiece(ArtNames.PanelDark, 128, 128, Inset) { Border = new Vector4(40, 40, 40, 40) };
        // Top and bottom borders of 37 leave just 2 of the 76 rows to stretch, because the round
        // ends take up the full height.
        yield return new ArtPiece(ArtNames.PillDark, 160, 76, Pill) { Border = new Vector4(40, 37, 40, 37) };
        (string Title, string Row, Color Color)[] rows =
        [
            (ArtNames.TitleStaff, ArtNames.RowStaff, Palette.Staff), (ArtNames.TitleEquipment, ArtNames.RowEquipment, Palette.Equipment),
            (ArtNames.TitleCapacity, ArtNames.RowCapacity, Palette.Capacity), (ArtNames.TitlePowerUp, ArtNames.RowPowerUp, Palette.PowerUp),
        ];
        foreach (var (title, row, color) in rows)
        {
            // The title bar takes the catalogue colour as it is; only the row below goes through
            // RowColor.
            yield return TitleBar(title, color);
            yield return Row(row, RowColor(color));
        }
        yield return TitleBar(ArtNames.TitleNeutral, TitleNeutral);
        yield return Row(ArtNames.RowLocked, Palette.Darken(Palette.Disabled, 0.25f));
        yield return Row(ArtNames.RowTint, RowTintBase);
        yield return new ArtPiece(ArtNames.FocusRing, 128, 128, FocusRing) { Border = new Vector4(48, 48, 48, 48) };
    }

    /// <summary>A row background: the catalogue colour deepened, so white text reads on it and the item's tile stands out.</summary>
    public static Color RowColor(Color catalogue) => Palette.Darken(catalogue, 0.3f);

    private static void Dialog(Bitmap c)
    {
        Slab(c, 12, 6, 168, 162, Radius, Palette.PanelBody, 8, 0);
        // A lighter rim under the top edge instead of a band, so text sits on a calm field.
        c.Fill(RoundedRect(18, 12, 156, 40, Radius - 6).Subtract(RoundedRect(18, 18, 156, 40, Radius - 6)), Palette.Lighten(Palette.PanelBody, 0.18f));
        // DropShadow is given no shape, so it works from what is already painted and has to come
        // last. The slab ends at y 168, which leaves 24 rows below it for the shadow.
        c.DropShadow(0, 10, 8, ShadowColor);
    }

    // A bright band between two dark outlines, open in the middle, so it reads on any panel.
    private static void FocusRing(Bitmap c)
    {
        const float band = 12f;
        // Four nested outlines, from the outside in: the dark ring runs from outer to hole, UiInk
        // + 12 pixels wide, and the cyan band from light to inner covers its middle 12, leaving
        // half of UiInk dark on both sides.
        Shape outer = RoundedRect(0, 0, 128, 128, Radius + 8);
        Shape light = RoundedRect(UiInk / 2, UiInk / 2, 128 - UiInk, 128 - UiInk, Radius + 8 - UiInk / 2);
        Shape inner = RoundedRect(UiInk / 2 + band, UiInk / 2 + band, 128 - UiInk - 2 * band, 128 - UiInk - 2 * band, Radius);
        Shape hole = RoundedRect(UiInk + band, UiInk + band, 128 - 2 * UiInk - 2 * band, 128 - 2 * UiInk - 2 * band, Radius - UiInk / 2);
        c.Fill(outer.Subtract(hole), Palette.Outline);
        c.Fill(light.Subtract(inner), Palette.Cyan);
    }

    private static void Inset(Bitmap c)
    {
        c.Fill(RoundedRect(0, 0, 128, 128, Radius), Palette.Outline);
        // The inner radius shrinks by the same UiInk as the inset, so the outline stays equally
        // thick round the corners.
        Shape inner = RoundedRect(UiInk, UiInk, 128 - 2 * UiInk, 128 - 2 * UiInk, Radius - UiInk);
        c.Fill(inner, Palette.Darken(Palette.PanelDark, 0.3f));
        // The lighter fill is the inner shape moved down 6 pixels and clipped to it, so the darker
        // colour shows as a 6-pixel strip under the top edge.
        c.Fill(inner.Intersect(RoundedRect(UiInk, UiInk + 6, 128 - 2 * UiInk, 128 - 2 * UiInk, Radius - UiInk)), Palette.PanelDark);
    }

    private static void Pill(Bitmap c)
    {
        // A radius of 38 is half the height of 76, which makes both ends half circles.
        c.Fill(RoundedRect(0, 0, 160, 76, 38), Palette.Outline);
        Shape inner = RoundedRect(UiInk, UiInk, 160 - 2 * UiInk, 76 - 2 * UiInk, 38 - UiInk);
        c.Fill(inner, Palette.Darken(Palette.PanelDark, 0.3f));
        c.Fill(inner.Intersect(RoundedRect(UiInk, UiInk + 5, 160 - 2 * UiInk, 76 - 2 * UiInk, 38 - UiInk)), Palette.PanelDark);
    }

    private static ArtPiece TitleBar(string name, Color color) =>
        new(name, 192, 104, c =>
        {
            Slab(c, 8, 4, 176, 86, Radius, color, 8, 22);
            c.DropShadow(0, 6, 6, ShadowColor);
        })
        { Border = new Vector4(48, 52, 48, 44) };

    private static ArtPiece Row(string name, Color color) =>
        new(name, 192, 160, c =>
        {
            Slab(c, 6, 4, 180, 144, Radius, color, 8, 0);
            // Subtracting the same rectangle moved down 6 pixels leaves a thin highlight from y 10
            // to 16 that tapers into the corners, all inside the 48-pixel top border.
            c.Fill(RoundedRect(12, 10, 168, 34, Radius - 6).Subtract(RoundedRect(12, 16, 168, 34, Radius - 6)), Palette.Lighten(color, 0.25f));
            c.DropShadow(0, 5, 5, ShadowColor);
        })
        { Border = new Vector4(48, 56, 48, 48) };
}
