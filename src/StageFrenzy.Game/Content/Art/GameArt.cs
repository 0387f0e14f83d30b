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

    /// <summary>All pictures, in their groups: what every screen shows on one page (so it draws in one
    /// batch), and the medals, shown only by the records and the achievement pop-up, on a page of
    /// their own that the window holds only while they show.</summary>
    public static IReadOnlyList<IReadOnlyList<ArtPiece>> Groups() => [Screens(), [.. AchievementIconPainter.Pieces()]];

    /// <summary>All pictures, in painting order.</summary>
    public static IReadOnlyList<ArtPiece> Pieces() => [.. Groups().SelectMany(group => group)];

    /// <summary>What every screen shows. A new family of pictures is a static painter class with a
    /// <c>Pieces()</c> method (see <see cref="ArtKit"/> for the house style) and one line here.</summary>
    private static IReadOnlyList<ArtPiece> Screens() =>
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
    ];

    /// <summary>Paints every picture and packs them.</summary>
    public static GameArt Build()
    {
        var clock = Stopwatch.StartNew();
        return new GameArt(PaintAtlas(nameof(GameArt), Groups(), PageSize), clock.Elapsed.TotalMilliseconds);
    }

    /// <summary>The start-up path: the atlas from the content cache, or painted (and stored there in
    /// the background: <paramref name="stored"/>) when the cache does not have it whole.</summary>
    public static GameArt Load(ContentCache cache, out Task stored)
    {
        var clock = Stopwatch.StartNew();
        var atlas = new ArtCache(cache).Load(nameof(GameArt), () => PaintAtlas(nameof(GameArt), Groups(), PageSize), out stored);
        // Every screen draws from the first group's page: decoded here rather than on the first
        // frame. The medals' page waits until the records or an achievement first show it.
        Parallel.ForEach(atlas.Pages.Where(page => page.Name.StartsWith(ScreensPages, StringComparison.Ordinal)), page => _ = page.Pixels);
        return new GameArt(atlas, clock.Elapsed.TotalMilliseconds);
    }

    // The screens' pictures are the first group.
    private static readonly string ScreensPages = GroupAtlas(nameof(GameArt), 0);

    // The atlas of one group of several: its pages are named after it.
    private static string GroupAtlas(string name, int group) => $"{name}.{group}";

    /// <summary>The widest an atlas page may be (pages are cut to what they hold).</summary>
    public const int PageSize = 4096;

    /// <summary>Paints the pieces of every group at once, then packs each group onto pages of its own
    /// (at most <paramref name="pageSize"/> wide, or half that where it packs tighter), so a page
    /// holds only what is shown together.</summary>
    internal static TextureAtlas PaintAtlas(string name, IReadOnlyList<IReadOnlyList<ArtPiece>> groups, int pageSize)
    {
        ArtPiece[] pieces = [.. groups.SelectMany(group => group)];
        byte[][] pictures = Paint(pieces);
        var atlases = new List<TextureAtlas>(groups.Count);
        int first = 0;
        for (int g = 0; g < groups.Count; g++)
        {
            string atlas = groups.Count == 1 ? name : GroupAtlas(name, g);
            int from = first;
            TextureAtlas Pack(int size)
            {
                var builder = new TextureAtlasBuilder(atlas, size);
                int next = from;
                foreach (var p in groups[g]) builder.Add(p.Name, pictures[next++], p.Width, p.Height, p.Pivot, p.PixelsPerUnit, p.Border);
                return builder.Build();
            }
            var wide = Pack(pageSize);
            var narrow = groups.Count == 1 ? wide : Pack(pageSize / 2);
            atlases.Add(Area(narrow) < Area(wide) ? narrow : wide);
            first += groups[g].Count;
        }
        return atlases.Count == 1 ? atlases[0] : TextureAtlas.Combine(atlases);
    }

    private static long Area(TextureAtlas atlas) => atlas.Pages.Sum(page => (long)page.Width * page.Height);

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
