using StageFrenzy.Engine.Rendering;
using StageFrenzy.Engine.Rendering.Painting;

namespace StageFrenzy.Game.Content.Art;

/// <summary>Writes every generated sprite as a PNG, the atlas pages and one labelled contact sheet,
/// so the art can be reviewed without playing.</summary>
public static class ArtExporter
{
    /// <summary>Exports into <paramref name="directory"/> (created if missing) and returns the number of files written.</summary>
    public static int Export(string directory)
    {
        if (string.IsNullOrWhiteSpace(directory)) throw new ArgumentException("Give a directory to export the art into.", nameof(directory));
        string root = Path.GetFullPath(directory);
        Directory.CreateDirectory(root);

        GameArt art = GameArt.Build();
        var sheet = new List<(string, Bitmap)>();
        int written = 0;
        foreach (ArtPiece piece in GameArt.Pieces())
        {
            Sprite sprite = art[piece.Name];
            byte[] rgba = Crop(sprite);
            PngEncoder.Write(Path.Combine(root, piece.Name + ".png"), rgba, sprite.Rect.Width, sprite.Rect.Height);
            sheet.Add((piece.Name, Bitmap.FromRgba(rgba, sprite.Rect.Width, sprite.Rect.Height)));
            written++;
        }
        for (int i = 0; i < art.Atlas.Pages.Count; i++, written++)
            PngEncoder.Write(Path.Combine(root, $"atlas_{i}.png"), art.Atlas.Pages[i]);
        Bitmap contact = ContactSheet.Compose(sheet);
        PngEncoder.Write(Path.Combine(root, "contact_sheet.png"), contact.ToRgba(), contact.Width, contact.Height);
        return written + 1;
    }

    private static byte[] Crop(Sprite s)
    {
        var rgba = new byte[s.Rect.Width * s.Rect.Height * 4];
        for (int y = 0; y < s.Rect.Height; y++)
            Array.Copy(s.Texture.Pixels, ((s.Rect.Y + y) * s.Texture.Width + s.Rect.X) * 4, rgba, y * s.Rect.Width * 4, s.Rect.Width * 4);
        return rgba;
    }
}
