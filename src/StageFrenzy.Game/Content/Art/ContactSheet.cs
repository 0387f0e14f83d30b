/*
 * Lays the given pictures out row by row, ten to a row, on a new bitmap that the caller receives.
 * Compose shrinks and centres each picture, and Fit shortens its name for the label.
 */
using StageFrenzy.Engine.Rendering.Painting;

namespace StageFrenzy.Game.Content.Art;

/// <summary>All pictures on one sheet, each scaled into a grid cell with its name underneath.</summary>
internal static class ContactSheet
{
    private const int Cell = 176;
    private const int Picture = 160;
    private const int LabelHeight = 22;
    private const int Columns = 10;

    public static Bitmap Compose(IReadOnlyList<(string Name, Bitmap Picture)> pictures)
    {
        // Rounds up, so 21 pictures give 3 rows. An empty list gives 0, and the Math.Max below
        // keeps one blank row so the bitmap has a height.
        int rows = (pictures.Count + Columns - 1) / Columns;
        var sheet = new Bitmap(Columns * Cell, Math.Max(1, rows) * (Cell + LabelHeight));
        sheet.Clear(Palette.Night);
        for (int i = 0; i < pictures.Count; i++)
        {
            var (name, picture) = pictures[i];
            float left = i % Columns * Cell, top = i / Columns * (Cell + LabelHeight);
            sheet.Fill(Shape.RoundedRect(left + 4, top + 4, Cell - 8, Cell - 8, 12), Palette.PanelDark);
            // Capped at 1, so small pictures keep their size; one 960 pixels wide shrinks to a
            // sixth.
            float scale = MathF.Min(1f, Picture / (float)Math.Max(picture.Width, picture.Height));
            float x = left + (Cell - picture.Width * scale) / 2f, y = top + (Cell - picture.Height * scale) / 2f;
            sheet.DrawImage(picture, MathF.Round(x), MathF.Round(y), scale);
            string label = Fit(name);
            LabelFont.Draw(sheet, label, left + (Cell - LabelFont.Measure(label, 1)) / 2f, top + Cell + 6, 1, Palette.TextSecondary);
        }
        return sheet;
    }

    /// <summary>The name without its family prefix, cut to what fits in a cell.</summary>
    private static string Fit(string name)
    {
        foreach (string prefix in new[] { "icon_staff_", "icon_equipment_", "icon_capacity_", "icon_powerup_" })
            if (name.StartsWith(prefix, StringComparison.Ordinal)) { name = name[prefix.Length..]; break; }
        // Allows one pixel of spacing per glyph, matching a label drawn at scale 1.
        int max = Cell / (LabelFont.GlyphWidth + 1);
        return name.Length <= max ? name : name[..max];
    }
}
