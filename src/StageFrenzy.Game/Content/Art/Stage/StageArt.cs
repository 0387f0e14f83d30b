using System.Diagnostics;
using System.Numerics;
using StageFrenzy.Engine.Rendering;

namespace StageFrenzy.Game.Content.Art.Stage;

/// <summary>
/// The pictures of the stage (venues, gear, light effects, audience, band), painted once per
/// process in parallel and packed into their own atlas, so a whole venue draws from a few pages.
/// </summary>
public sealed class StageArt
{
    /// <summary>Pixels per world unit of stage pictures.</summary>
    public const float Ppu = 128f;

    private StageArt(TextureAtlas atlas, double milliseconds)
    {
        Atlas = atlas;
        BuildMilliseconds = milliseconds;
    }

    /// <summary>The stage art of this process (see <see cref="GameContent"/>).</summary>
    public static StageArt Shared => GameContent.Stage;

    public TextureAtlas Atlas { get; }
    public double BuildMilliseconds { get; }

    /// <summary>A stage picture; its page starts decoding in the background if it has not yet (a
    /// venue's pages are decoded as the venue is built, not in the frame that first shows it).</summary>
    public Sprite this[string name]
    {
        get
        {
            var sprite = Atlas[name];
            sprite.Texture.PrepareInBackground();
            return sprite;
        }
    }

    /// <summary>Pixels a stage page may be wide (pages are cut to what they hold): wide enough
    /// that a venue's wide backdrops share rows.</summary>
    public const int PageSize = 4096;

    /// <summary>The stage pictures in the groups that show together: the effects, gear, audience and
    /// band on every stage, and each venue's own. Each group gets pages of its own, so a venue's
    /// pages are drawn (and held by the window) only while it shows.</summary>
    public static IReadOnlyList<IReadOnlyList<ArtPiece>> Groups() =>
    [
        [.. StageFxPainter.Pieces(), .. StageGearPainter.Pieces(), .. AudiencePainter.Pieces(), .. BandPainter.Pieces()],
        [.. GaragePainter.Pieces()],
        [.. PubPainter.Pieces()],
        [.. BarPainter.Pieces()],
        [.. NightClubPainter.Pieces()],
        [.. ParkPainter.Pieces()],
        [.. ConcertHallPainter.Pieces()],
        [.. ArenaPainter.Pieces()],
        [.. StadiumPainter.Pieces()],
    ];

    /// <summary>Every stage picture, in painting order.</summary>
    public static IReadOnlyList<ArtPiece> Pieces() => [.. Groups().SelectMany(group => group)];

    /// <summary>The atlas from the content cache, or painted (and stored there in the background).</summary>
    public static StageArt Load(ContentCache cache, out Task stored)
    {
        var clock = Stopwatch.StartNew();
        var atlas = new ArtCache(cache).Load(nameof(StageArt), () => GameArt.PaintAtlas(nameof(StageArt), Groups(), PageSize), out stored);
        return new StageArt(atlas, clock.Elapsed.TotalMilliseconds);
    }

    /// <summary>A stage picture of <paramref name="widthUnits"/> × <paramref name="heightUnits"/> world units.</summary>
    internal static ArtPiece Piece(string name, float widthUnits, float heightUnits, Action<Engine.Rendering.Painting.Bitmap> paint, float pivotX = 0.5f, float pivotY = 0.5f) =>
        new(name, Math.Max(1, (int)MathF.Round(widthUnits * Ppu)), Math.Max(1, (int)MathF.Round(heightUnits * Ppu)), paint)
        {
            Pivot = new Vector2(pivotX, pivotY),
            PixelsPerUnit = Ppu,
        };
}
