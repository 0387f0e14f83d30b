/*
 * Saves an atlas to a binary file and loads it again. Write gathers everything in memory and hands
 * it to AtomicFile in one piece; Read takes the same fields in the same order and checks them as
 * it goes. Nothing in the file describes the fields, so Write and Read must change together, and a
 * new layout needs a new Magic to keep old files from being misread. Loaded pages are marked
 * ReleaseAfterUpload, so once their pixels are released that atlas can no longer be written.
 */
using System.Numerics;
using System.Text;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.Storage;

namespace StageFrenzy.Engine.Rendering;

/// <summary>Keeps a whole atlas in one file (its pages as raw RGBA, then every sprite), so a
/// picture made in code can be read back instead of painted again. Written atomically; a file that
/// is cut short, damaged or of another layout is an <see cref="InvalidDataException"/>.</summary>
public static class TextureAtlasFile
{
    private static readonly byte[] Magic = "SFATLAS1"u8.ToArray();
    private const int MaxPages = 64;
    /// <summary>
    /// Keeps the byte count within an int: 16384 * 16384 * 4 is 1,073,741,824.
    /// </summary>
    private const int MaxPageSide = 16384;
    private const int MaxSprites = 1 << 16;

    public static void Write(string path, TextureAtlas atlas)
    {
        ArgumentNullException.ThrowIfNull(atlas);
        using var buffer = new MemoryStream();
        using (var w = new BinaryWriter(buffer, Encoding.UTF8, leaveOpen: true))
        {
            w.Write(Magic);
            w.Write(atlas.Pages.Count);
            foreach (var page in atlas.Pages)
            {
                // A released page has an empty pixel array but keeps its width and height, so
                // writing it would give a file whose sizes do not match its data.
                if (page.IsReleased) throw new InvalidOperationException($"The pixels of '{page.Name}' were let go; the atlas cannot be written.");
                w.Write(page.Name);
                w.Write(page.Width);
                w.Write(page.Height);
                w.Write(page.Smooth);
                w.Write(page.Pixels);
            }
            w.Write(atlas.Sprites.Count);
            foreach (var sprite in atlas.Sprites)
            {
                w.Write(sprite.Name);
                // The page is stored as its index in Pages, which is why the pages come first and
                // Read can resolve each sprite at once.
                w.Write(IndexOf(atlas.Pages, sprite.Texture));
                w.Write(sprite.Rect.X);
                w.Write(sprite.Rect.Y);
                w.Write(sprite.Rect.Width);
                w.Write(sprite.Rect.Height);
                w.Write(sprite.Pivot.X);
                w.Write(sprite.Pivot.Y);
                w.Write(sprite.PixelsPerUnit);
                w.Write(sprite.Border.X);
                w.Write(sprite.Border.Y);
                w.Write(sprite.Border.Z);
                w.Write(sprite.Border.W);
            }
        }
        // GetBuffer returns the whole backing array, which may be longer than what was written, so
        // it is sliced to Length. The writer is disposed by now and has flushed its data.
        AtomicFile.WriteAllBytes(path, buffer.GetBuffer().AsSpan(0, (int)buffer.Length));
    }

    /// <exception cref="InvalidDataException">The file is not a whole atlas.</exception>
    public static TextureAtlas Read(string path)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1 << 16);
        using var r = new BinaryReader(stream, Encoding.UTF8);
        try
        {
            // ReadBytes returns fewer bytes at the end of the file, so a file shorter than the
            // mark fails the comparison here.
            if (!r.ReadBytes(Magic.Length).AsSpan().SequenceEqual(Magic)) throw new InvalidDataException("Not an atlas file.");
            var pages = new Texture[Count(r.ReadInt32(), MaxPages, "pages")];
            for (int i = 0; i < pages.Length; i++)
            {
                string name = r.ReadString();
                int width = Side(r.ReadInt32()), height = Side(r.ReadInt32());
                bool smooth = r.ReadBoolean();
                // The array can start uninitialised because ReadExactly either fills it completely
                // or throws.
                var pixels = GC.AllocateUninitializedArray<byte>(width * height * 4);
                // Reading the stream directly works because BinaryReader does not read ahead of
                // the values asked for.
                stream.ReadExactly(pixels);
                pages[i] = new Texture(name, width, height, pixels) { Smooth = smooth, ReleaseAfterUpload = true };
            }
            int spriteCount = Count(r.ReadInt32(), MaxSprites, "sprites");
            var sprites = new Dictionary<string, Sprite>(spriteCount, StringComparer.Ordinal);
            for (int i = 0; i < spriteCount; i++)
            {
                string name = r.ReadString();
                int page = r.ReadInt32();
                // The unsigned cast covers negative indexes too: -1 becomes 4294967295, which is
                // beyond any page count.
                if ((uint)page >= (uint)pages.Length) throw new InvalidDataException($"Sprite '{name}' names page {page} of {pages.Length}.");
                // C# evaluates arguments from left to right, so the reads follow the order in
                // which Write stored the fields.
                var rect = new RectInt(r.ReadInt32(), r.ReadInt32(), r.ReadInt32(), r.ReadInt32());
                if (rect.X < 0 || rect.Y < 0 || rect.Width <= 0 || rect.Height <= 0
                    || rect.X + rect.Width > pages[page].Width || rect.Y + rect.Height > pages[page].Height)
                    throw new InvalidDataException($"Sprite '{name}' lies outside its page.");
                var pivot = new Vector2(r.ReadSingle(), r.ReadSingle());
                float ppu = r.ReadSingle();
                var border = new Vector4(r.ReadSingle(), r.ReadSingle(), r.ReadSingle(), r.ReadSingle());
                // Sprite.WorldSize divides by this value, so zero, NaN and infinity are refused.
                if (!float.IsFinite(ppu) || ppu <= 0f) throw new InvalidDataException($"Sprite '{name}' has {ppu} pixels per unit.");
                if (!sprites.TryAdd(name, new Sprite(name, pages[page], rect, pivot, ppu) { Border = border }))
                    throw new InvalidDataException($"Sprite '{name}' comes twice.");
            }
            // Bytes left over mean that the counts and the content disagree, so the file is
            // rejected as damaged.
            if (stream.Position != stream.Length) throw new InvalidDataException("The atlas file goes on past its last sprite.");
            return new TextureAtlas(pages, sprites);
        }
        catch (EndOfStreamException)
        {
            throw new InvalidDataException("The atlas file is cut short.");
        }
    }

    private static int IndexOf(IReadOnlyList<Texture> pages, Texture page)
    {
        // Pages are matched by identity, since nothing stops two textures from sharing a name.
        for (int i = 0; i < pages.Count; i++)
            if (ReferenceEquals(pages[i], page)) return i;
        throw new ArgumentException($"A sprite lies on '{page.Name}', which is not a page of the atlas.", nameof(page));
    }

    private static int Side(int value) =>
        value is >= 1 and <= MaxPageSide ? value : throw new InvalidDataException($"The atlas file gives a page side of {value} pixels.");

    private static int Count(int value, int max, string what) =>
        value is >= 0 && value <= max ? value : throw new InvalidDataException($"The atlas file gives {value} {what} (at most {max}).");
}
