using System.Collections.Concurrent;
using System.Diagnostics;
using StageFrenzy.Engine.Rendering;

namespace StageFrenzy.Game.Content.Art;

/// <summary>
/// Every picture of the game, painted once at start (in parallel) and packed into one atlas.
/// Look sprites up by the constants of <see cref="ArtNames"/>; the catalogue icons also come as
/// lists in id order, ready for the catalogue managers' sprite arrays.
/// </summary>
public sealed class GameArt
{
    /// <summary>UI sprites are painted at canvas units (1080 × 1920 reference).</summary>
    public const float UiPixelsPerUnit = 100f;
    /// <summary>World sprites: an orthographic size of 5 shows 10 units on the 1920-unit canvas height.</summary>
    public const float WorldPixelsPerUnit = 192f;

    private GameArt(TextureAtlas atlas, double milliseconds)
    {
        Atlas = atlas;
        BuildMilliseconds = milliseconds;
        StaffIcons = [.. ArtNames.StaffIcons.Select(n => atlas[n])];
        EquipmentIcons = [.. ArtNames.EquipmentIcons.Select(n => atlas[n])];
        CapacityIcons = [.. ArtNames.CapacityIcons.Select(n => atlas[n])];
        PowerUpIcons = [.. ArtNames.PowerUpIcons.Select(n => atlas[n])];
    }

    public TextureAtlas Atlas { get; }
    /// <summary>How long painting and packing (or reading them back) took.</summary>
    public double BuildMilliseconds { get; }
    public IReadOnlyList<Sprite> StaffIcons { get; }
    public IReadOnlyList<Sprite> EquipmentIcons { get; }
    public IReadOnlyList<Sprite> CapacityIcons { get; }
    public IReadOnlyList<Sprite> PowerUpIcons { get; }

    public Sprite this[string name] => Atlas[name];

    /// <summary>All pictures. A new family of pictures is a static painter class with a
    /// <c>Pieces()</c> method (see <see cref="ArtKit"/> for the house style) and one line here.</summary>
    public static IReadOnlyList<ArtPiece> Pieces() =>
    [
        .. StaffIconPainter.Pieces(),
        .. EquipmentIconPainter.Pieces(),
        .. CapacityIconPainter.Pieces(),
        .. PowerUpIconPainter.Pieces(),
        .. CurrencyPainter.Pieces(),
        .. ButtonPainter.Pieces(),
        .. PanelPainter.Pieces(),
        .. HudIconPainter.Pieces(),
        .. SliderPainter.Pieces(),
        .. RewardPainter.Pieces(),
        .. EffectPainter.Pieces(),
        .. Events.SpeechBubblePainter.Pieces(),
        .. AchievementIconPainter.Pieces(),
    ];

    /// <summary>Paints every picture and packs them.</summary>
    public static GameArt Build()
    {
        var clock = Stopwatch.StartNew();
        return new GameArt(PaintAtlas(nameof(GameArt), Pieces()), clock.Elapsed.TotalMilliseconds);
    }

    /// <summary>The start-up path: the atlas from the content cache, or painted (and stored there in
    /// the background: <paramref name="stored"/>) when the cache does not have it whole.</summary>
    public static GameArt Load(ContentCache cache, out Task stored)
    {
        var clock = Stopwatch.StartNew();
        var atlas = new ArtCache(cache).Load(nameof(GameArt), () => PaintAtlas(nameof(GameArt), Pieces()), out stored);
        return new GameArt(atlas, clock.Elapsed.TotalMilliseconds);
    }

    /// <summary>Paints the pieces and packs them into an atlas of that name.</summary>
    /// <summary>The atlas page's width (and its most height): the catalogue icons, the medals and
    /// the rest fill a little more than a 2048-pixel square.</summary>
    public const int PageSize = 4096;

    internal static TextureAtlas PaintAtlas(string name, IReadOnlyList<ArtPiece> pieces)
    {
        byte[][] pictures = Paint(pieces);
        // One page, so everything draws in one batch: wide enough for every piece.
        var builder = new TextureAtlasBuilder(name, PageSize);
        for (int i = 0; i < pieces.Count; i++)
        {
            ArtPiece p = pieces[i];
            builder.Add(p.Name, pictures[i], p.Width, p.Height, p.Pivot, p.PixelsPerUnit, p.Border);
        }
        return builder.Build();
    }

    /// <summary>Paints the pieces on all cores, biggest first so no large one is left for last;
    /// each piece gets its own canvas.</summary>
    public static byte[][] Paint(IReadOnlyList<ArtPiece> pieces)
    {
        var pictures = new byte[pieces.Count][];
        int[] order = [.. Enumerable.Range(0, pieces.Count).OrderByDescending(i => pieces[i].Width * pieces[i].Height)];
        Parallel.ForEach(Partitioner.Create(order, EnumerablePartitionerOptions.NoBuffering), i =>
        {
            ArtPiece p = pieces[i];
            var canvas = new Engine.Rendering.Painting.Bitmap(p.Width, p.Height);
            p.Paint(canvas);
            pictures[i] = canvas.ToRgba();
        });
        return pictures;
    }
}
