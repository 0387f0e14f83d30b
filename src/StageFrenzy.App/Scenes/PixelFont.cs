using StageFrenzy.Engine.Rendering.Painting;

namespace StageFrenzy.App.Scenes;

/// <summary>A blocky 5 × 7 capital font for the title card, each lit cell a small rounded block.
/// Only the letters the card spells are here.</summary>
public static class PixelFont
{
    public const int GlyphWidth = 5;
    public const int GlyphHeight = 7;

    private static readonly Dictionary<char, string[]> s_glyphs = new()
    {
        ['A'] = [".###.", "#...#", "#...#", "#####", "#...#", "#...#", "#...#"],
        ['E'] = ["#####", "#....", "#....", "####.", "#....", "#....", "#####"],
        ['F'] = ["#####", "#....", "#....", "####.", "#....", "#....", "#...."],
        ['G'] = [".###.", "#...#", "#....", "#.###", "#...#", "#...#", ".###."],
        ['N'] = ["#...#", "##..#", "#.#.#", "#..##", "#...#", "#...#", "#...#"],
        ['R'] = ["####.", "#...#", "#...#", "####.", "#.#..", "#..#.", "#...#"],
        ['S'] = [".####", "#....", "#....", ".###.", "....#", "....#", "####."],
        ['T'] = ["#####", "..#..", "..#..", "..#..", "..#..", "..#..", "..#.."],
        ['Y'] = ["#...#", "#...#", ".#.#.", "..#..", "..#..", "..#..", "..#.."],
        ['Z'] = ["#####", "....#", "...#.", "..#..", ".#...", "#....", "#####"],
    };

    /// <summary>Width in cells of a line of text (one empty column between letters).</summary>
    public static int CellsWide(string text) => text.Length * (GlyphWidth + 1) - 1;

    /// <summary>The blocks of a line of text with its top-left corner at (x, y), <paramref name="cell"/> pixels a cell.</summary>
    public static Shape Shape(string text, float x, float y, float cell)
    {
        var blocks = new List<Shape>();
        for (int i = 0; i < text.Length; i++)
        {
            if (text[i] == ' ') continue;
            var rows = s_glyphs[text[i]];
            float left = x + i * (GlyphWidth + 1) * cell;
            for (int row = 0; row < GlyphHeight; row++)
                for (int col = 0; col < GlyphWidth; col++)
                    if (rows[row][col] == '#')
                        // A hair of overlap, so neighbouring blocks merge into one stroke.
                        blocks.Add(Engine.Rendering.Painting.Shape.Rect(left + col * cell - 0.5f, y + row * cell - 0.5f, cell + 1f, cell + 1f));
        }
        return Engine.Rendering.Painting.Shape.Union(blocks.ToArray());
    }
}
