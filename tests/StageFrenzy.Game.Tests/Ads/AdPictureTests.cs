/*
 * Renders real frames with the software rasterizer and checks which pixel rows still show the game
 * while ads are up. RedGame paints the whole target red as an overlay, and RedRows counts the rows
 * that stay red, so each missing row is one an ad has covered. The single test goes from a banner
 * to a full-screen ad and back to the banner.
 */
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.Rendering;
using StageFrenzy.Game.Ads;
using StageFrenzy.Game.Tests.Support;

namespace StageFrenzy.Game.Tests.Ads;

/// <summary>Looks at rendered frames: a full-screen ad hides the game entirely, a banner only the
/// bottom strip.</summary>
public sealed class AdPictureTests
{
    /// <summary>The game as a pure red canvas under everything.</summary>
    private sealed class RedGame : IScreenOverlay
    {
        public int OverlayOrder => 0;
        public void DrawOverlay(DrawList list) => list.AddSolid(0f, 0f, list.TargetWidth, list.TargetHeight, new Color32(255, 0, 0, 255));
    }

    /// <summary>
    /// Samples one pixel per row, in the middle column (270 of 540), with four bytes per pixel: row
    /// 1 starts at index (540 + 270) * 4 = 3240. Only pure red counts, so a row tinted by an ad
    /// counts as covered. Both out values stay -1 when no row is red.
    /// </summary>
    private static int RedRows(AdWorld world, out int firstRedRow, out int lastRedRow)
    {
        var rgba = SoftwareRasterizer.Render(world.Host.Runtime.DrawList, 540, 960);
        int rows = 0;
        firstRedRow = lastRedRow = -1;
        for (int y = 0; y < 960; y++)
        {
            int i = (y * 540 + 270) * 4;
            if (rgba[i] != 255 || rgba[i + 1] != 0 || rgba[i + 2] != 0) continue;
            rows++;
            if (firstRedRow < 0) firstRedRow = y;
            lastRedRow = y;
        }
        return rows;
    }

    [Fact]
    public void ABannerCoversTheBottomStripAndAFullScreenAdCoversEverything()
    {
        using var world = new AdWorld();
        Overlays.Add(new RedGame());
        var ads = AdWorld.MakeService();
        ads.Init();
        world.Settle();
        ads.ShowBanner(AdOperator.Any);
        world.Settle();
        Assert.Equal(960 - 87, RedRows(world, out int first, out int last)); // (50 + 8) points at 1.5 pixels each
        // 873 red rows between row 0 and row 872 leave no room for a gap, so the covered strip is
        // one block at the bottom.
        Assert.Equal((0, 872), (first, last));

        ads.ShowRewarded(1, AdOperator.Any);
        world.Host.Frame();
        Assert.Equal(0, RedRows(world, out _, out _));
        world.TapClose();
        world.Host.Frame();
        // The banner was not asked for again: it outlives the full-screen ad and covers the same
        // 87 rows.
        Assert.Equal(960 - 87, RedRows(world, out _, out _));
    }
}
