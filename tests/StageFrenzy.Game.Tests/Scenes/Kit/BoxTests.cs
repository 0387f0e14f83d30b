/*
 * Checks the layout arithmetic behind Box and UiKit.ListRow: centred rows, columns, list rows,
 * spans and canvas places. Each test derives a box from literal numbers and compares it with one
 * worked out by hand.
 */
using StageFrenzy.Game.Scenes.Kit;

namespace StageFrenzy.Game.Tests.Scenes.Kit;

public sealed class BoxTests
{
    [Theory]
    // index, count, step: the row is centred on the box.
    [InlineData(0, 4, 260f, -390f)]
    [InlineData(3, 4, 260f, 390f)]
    [InlineData(1, 3, 320f, 0f)]
    [InlineData(0, 1, 500f, 0f)]
    public void ARowSpreadsItsCellsEvenlyAroundTheBox(int index, int count, float step, float x)
    {
        // The offset is (index - (count - 1) / 2) * step, so cell 0 of 4 at 260 moves by -1.5 *
        // 260 = -390.
        var cell = new Box(10f, 20f, 240f, 220f).InRow(index, count, step);
        Assert.Equal(new Box(10f + x, 20f, 240f, 220f), cell);
    }

    [Fact]
    public void AColumnGoesDownFromItsFirstBoxAndAListRowFromTheTopOfItsContent()
    {
        Assert.Equal(new Box(0f, 165f, 720f, 120f), new Box(0f, 445f, 720f, 120f).Below(2, 140f));
        // Row 2 lies two steps of height plus gap below the top: -2 * (196 + 14) = -420.
        Assert.Equal(Box.At(Anchors.TopCenter, 0f, -420f, 920f, 196f), UiKit.ListRow(2, 920f, 196f, 14f));
        Assert.Equal(8 * 196f + 7 * 14f, Box.Span(8, 196f, 14f));
        Assert.Equal(0f, Box.Span(0, 196f, 14f));
    }

    [Fact]
    public void CanvasPlacesAreMeasuredFromTheBottomLeftAndKeepTheirAnchorThroughMoves()
    {
        // The expected place is taken from the centre of a 1080 by 1920 canvas: 0 - 540 and 1920 -
        // 960.
        Assert.Equal(new Box(-540f, 960f, 100f, 50f), Box.OnCanvas(0f, 1920f, 100f, 50f));
        Assert.Equal(Anchors.Center, new Box(1f, 2f, 3f, 4f).Anchor);
        var top = Box.At(Anchors.TopCenter, 0f, -50f, 1000f, 140f);
        Assert.Equal(Anchors.TopCenter, top.InRow(1, 2, 500f).Below(1, 170f).Anchor);
        Assert.Equal(new Box(0f, 0f, 1000f, 140f), top.Inner);
    }
}
