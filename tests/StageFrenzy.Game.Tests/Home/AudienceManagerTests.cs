/*
 * Checks how `GenerateAud` fills the area between two corner transforms with pooled figures and
 * records them in the effects' audience list. A test calls `Setup` for the number of pools it
 * needs, generates a crowd, then reads it back through `Figures`, which stops at
 * `m_AudienceListIndex` because the list can hold more entries than are in use. The corners span 5
 * units across and 3 up, and the expected positions are worked out from that.
 */
using System.Numerics;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Rendering;
using StageFrenzy.Game.Home;

namespace StageFrenzy.Game.Tests.Home;

public sealed class AudienceManagerTests : IDisposable
{
    private StageFixture _f = new();
    private Transform _tl = null!, _br = null!;

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Replaces the fixture made by the field initialiser, so that one is disposed first. The pools
    /// start with two objects, so the crowds of 12 and 20 also need them to grow.
    /// </summary>
    private void Setup(int pools)
    {
        _f.Dispose();
        _f = new StageFixture(pools, poolSize: 2);
        _tl = new GameObject("TL").transform;
        _tl.position = new Vector3(-2.5f, 2f, 1f);
        _br = new GameObject("BR").transform;
        _br.position = new Vector3(2.5f, -1f, 1f);
    }

    /// <summary>Figures in the order they were registered.</summary>
    private List<Transform> Figures() =>
        _f.Effects.audienceList!.Take(_f.Effects.m_AudienceListIndex).Select(e => e.tr!).ToList();

    private static string Body(Transform figure) => figure.Find(AudienceManager.BodyChildName)!.gameObject.GetComponent<SpriteRenderer>()!.sprite!.Name;

    [Fact]
    public void TwelveFiguresFillRowsOfFiveFiveAndTwoFromTheFrontEdgeBack()
    {
        Setup(1);
        _f.Audience.GenerateAud(12, _tl, _br, 5, 1f);
        var figures = Figures();
        Assert.Equal(12, figures.Count);
        Assert.Equal(2.4f, _f.Audience.maxRows, 5);
        // 12 figures at 5 a row make 2.4 rows, so the 3 units of height give a step of 1.25: rows
        // stand at -1, 0.25 and 1.5.
        float h = 3f / 2.4f;
        int[] rowOf = [0, 0, 0, 0, 0, 1, 1, 1, 1, 1, 2, 2];
        for (int j = 0; j < 12; j++)
        {
            var p = figures[j].position;
            Assert.Equal(-1f + h * rowOf[j], p.Y, 4);
            // Rows recede by 0.04, and odd figures stand another 0.02 back, so neighbours in a row
            // do not share a depth.
            Assert.Equal(1f + 0.04f * rowOf[j] + 0.02f * (j % 2), p.Z, 5);
            // A slot is 1 unit wide; the figure may stand anywhere in its first 0.75.
            float left = -2.5f + (j % 5);
            Assert.InRange(p.X, left, left + 0.75f);
            Assert.True(figures[j].gameObject.activeSelf);
        }
        Assert.Equal(0.8333f, (figures[11].position.Y + 1f) / 3f, 3);
    }

    [Fact]
    public void RowsAreSplitBetweenPoolsInBandsAndUnusedPoolsStayEmpty()
    {
        Setup(3);
        // 20 figures make four rows. With two bands, rows 0 and 1 come from the first pool and
        // rows 2 and 3 from the second, leaving the third idle.
        _f.Audience.GenerateAud(20, _tl, _br, 5, 2f);
        var figures = Figures();
        var pools = _f.Audience.audPools;
        Assert.All(figures.Take(10), t => Assert.Same(pools[0].transform, t.parent));
        Assert.All(figures.Skip(10), t => Assert.Same(pools[1].transform, t.parent));
        Assert.DoesNotContain(pools[2].pooledObjects!, go => go.activeSelf);
        Assert.Equal(10, pools[1].maxCount);
    }

    [Fact]
    public void FourPoolsWithFourBandsDressOneRowFromEachBodySet()
    {
        Setup(4);
        _f.Audience.GenerateAud(20, _tl, _br, 5, 4f);
        var bodies = Figures().Select(Body).ToList();
        Assert.Equal(Enumerable.Repeat("a1", 5).Concat(Enumerable.Repeat("a2", 5)).Concat(Enumerable.Repeat("a3", 5)).Concat(Enumerable.Repeat("a4", 5)), bodies);
    }

    [Fact]
    public void ASmallerSecondAudienceReusesTheEntriesFromTheStartAndSendsTheRestHome()
    {
        Setup(1);
        _f.Audience.GenerateAud(12, _tl, _br, 5, 1f);
        var firstEntry = _f.Effects.audienceList![0];
        // The in-use count falls to 4 while the list keeps its 12 entries, so code that walks the
        // list must stop at the count.
        _f.Audience.GenerateAud(4, _tl, _br, 5, 1f);
        Assert.Equal(4, _f.Effects.m_AudienceListIndex);
        Assert.Same(firstEntry, _f.Effects.audienceList[0]);
        Assert.Equal(12, _f.Effects.audienceList.Count);
        Assert.Equal(4, _f.Audience.audPools[0].pooledObjects!.Count(go => go.activeSelf));
    }

    [Fact]
    public void NoAudienceIsMadeForACountOfZero()
    {
        Setup(1);
        _f.Audience.GenerateAud(0, _tl, _br, 5, 1f);
        Assert.Equal(0, _f.Effects.m_AudienceListIndex);
    }
}
