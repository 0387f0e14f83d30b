/*
 * Writes an atlas to a byte array and rebuilds it from one. Both directions walk the same
 * sequence: marker, page count, pages, sprite count, sprites, with no field names or offsets
 * stored, so a change to the order or type of a written value needs the same change on the reading
 * side. Sprites refer to their page by its index, which is why pages come first. Reading checks
 * counts, lengths and sprite rectangles as it goes, and gives each page a delegate that decodes
 * its picture later.
 */
using System.Numerics;
using System.Text;
using StageFrenzy.Engine.Mathematics;

namespace StageFrenzy.Engine.Rendering;

/// <summary>Keeps a whole atlas in one run of bytes (its pages as PNG pictures, then every sprite),
/// so pictures made in code can be read back instead of painted again. A page read back stays
/// compressed until its pixels are first needed (when it is first drawn). Bytes that are cut short,
/// damaged or of another layout are an <see cref="InvalidDataException"/>.</summary>
public static class TextureAtlasFile
{
    private static readonly byte[] Magic = "SFATLAS2"u8.ToArray();
    /// <summary>
    /// Both limits are applied to counts read from the bytes before anything is allocated for them,
    /// so a damaged count cannot ask for a huge array or dictionary.
    /// </summary>
    private const int MaxPages = 64;
    private const int MaxSprites = 1 << 16;

    public static byte[] Encode(TextureAtlas atlas)
    {
        ArgumentNullException.ThrowIfNull(atlas);
        // The check runs over all pages before any pixels are collected, so a released page stops
        // the write with its name in the message.
        foreach (var page in atlas.Pages)
            if (page.IsReleased) throw new InvalidOperationException($"The pixels of '{page.Name}' were let go; the atlas cannot be written.");
        return Encode(atlas, [.. atlas.Pages.Select(page => page.Pixels)]);
    }

    /// <summary>The atlas with the pixels its pages had when <paramref name="pagePixels"/> was taken
    /// (a page drawn since may have let its own go).</summary>
    public static byte[] Encode(TextureAtlas atlas, IReadOnlyList<byte[]> pagePixels)
    {
        ArgumentNullException.ThrowIfNull(atlas);
        if (pagePixels.Count != atlas.Pages.Count) throw new ArgumentException("One picture a page is needed.", nameof(pagePixels));
        var pictures = new byte[atlas.Pages.Count][];
        // Each iteration fills only its own slot, so the compression needs no lock and the
        // pictures stay in page order whichever finishes first.
        Parallel.For(0, pictures.Length, i => pictures[i] = PngEncoder.Encode(pagePixels[i], atlas.Pages[i].Width, atlas.Pages[i].Height));
        using var buffer = new MemoryStream();
        using (var w = new BinaryWriter(buffer, Encoding.UTF8, leaveOpen: true))
        {
            w.Write(Magic);
            w.Write(atlas.Pages.Count);
            for (int i = 0; i < pictures.Length; i++)
            {
                w.Write(atlas.Pages[i].Name);
                w.Write(atlas.Pages[i].Smooth);
                w.Write(pictures[i].Length);
                w.Write(pictures[i]);
            }
            w.Write(atlas.Sprites.Count);
            foreach (var sprite in atlas.Sprites)
            {
                w.Write(sprite.Name);
                // A texture reference means nothing outside this process, so the page's position
                // in the list stands for it.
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
        return buffer.ToArray();
    }

    /// <summary>The atlas in <paramref name="bytes"/>, which its pages keep until they are decoded.</summary>
    /// <exception cref="InvalidDataException">The bytes are not a whole atlas.</exception>
    public static TextureAtlas Decode(ArraySegment<byte> bytes)
    {
        using var stream = new MemoryStream(bytes.Array!, bytes.Offset, bytes.Count, writable: false);
        using var r = new BinaryReader(stream, Encoding.UTF8);
        try
        {
            // ReadBytes returns a shorter array at the end of the stream instead of throwing, so
            // input shorter than the marker fails here as well.
            if (!r.ReadBytes(Magic.Length).AsSpan().SequenceEqual(Magic)) throw new InvalidDataException("Not an atlas file.");
            var pages = new Texture[Count(r.ReadInt32(), MaxPages, "pages")];
            for (int i = 0; i < pages.Length; i++)
            {
                string name = r.ReadString();
                bool smooth = r.ReadBoolean();
                int length = r.ReadInt32();
                if (length < 0 || length > stream.Length - stream.Position) throw new InvalidDataException($"The picture of page '{name}' runs past the end.");
                // The stream counts from the start of the segment, not of the array: with an
                // offset of 100 and a position of 40, the picture begins at array index 140.
                // Nothing is copied, so the caller must not change the array while a page is still
                // undecoded.
                var png = new ArraySegment<byte>(bytes.Array!, bytes.Offset + (int)stream.Position, length);
                stream.Position += length;
                // The size is needed at once, for the texture and for the sprite bounds below; the
                // pixels wait for the delegate.
                var (width, height) = PngDecoder.Size(png);
                pages[i] = new Texture(name, width, height, () => PngDecoder.Decode(png)) { Smooth = smooth, ReleaseAfterUpload = true };
            }
            int spriteCount = Count(r.ReadInt32(), MaxSprites, "sprites");
            var sprites = new Dictionary<string, Sprite>(spriteCount, StringComparer.Ordinal);
            for (int i = 0; i < spriteCount; i++)
            {
                string name = r.ReadString();
                int page = r.ReadInt32();
                // The cast turns a negative index into a large number, so -1 becomes 4294967295
                // and one comparison covers both ends.
                if ((uint)page >= (uint)pages.Length) throw new InvalidDataException($"Sprite '{name}' names page {page} of {pages.Length}.");
                // C# evaluates arguments from left to right, which keeps these reads in the order
                // they were written.
                var rect = new RectInt(r.ReadInt32(), r.ReadInt32(), r.ReadInt32(), r.ReadInt32());
                if (rect.X < 0 || rect.Y < 0 || rect.Width <= 0 || rect.Height <= 0
                    || rect.X + rect.Width > pages[page].Width || rect.Y + rect.Height > pages[page].Height)
                    throw new InvalidDataException($"Sprite '{name}' lies outside its page.");
                var pivot = new Vector2(r.ReadSingle(), r.ReadSingle());
                float ppu = r.ReadSingle();
                var border = new Vector4(r.ReadSingle(), r.ReadSingle(), r.ReadSingle(), r.ReadSingle());
                // NaN needs the IsFinite test, because NaN <= 0 is false.
                if (!float.IsFinite(ppu) || ppu <= 0f) throw new InvalidDataException($"Sprite '{name}' has {ppu} pixels per unit.");
                if (!sprites.TryAdd(name, new Sprite(name, pages[page], rect, pivot, ppu) { Border = border }))
                    throw new InvalidDataException($"Sprite '{name}' comes twice.");
            }
            // Leftover bytes mean that the counts and the content disagree, so they are refused
            // too.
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
        // Compares by reference, so another texture with the same name does not match.
        for (int i = 0; i < pages.Count; i++)
            if (ReferenceEquals(pages[i], page)) return i;
        throw new ArgumentException($"A sprite lies on '{page.Name}', which is not a page of the atlas.", nameof(page));
    }

    private static int Count(int value, int max, string what) =>
        value is >= 0 && value <= max ? value : throw new InvalidDataException($"The atlas file gives {value} {what} (at most {max}).");
}
