/*
 * Exercises the object pool on a headless engine: filling, handing out, growing, clearing,
 * pre-warming and rebuilding. Each test gets a pool from Pool, which sets the options and then
 * runs one frame, on which the pool fills itself. The tests then switch objects on or off
 * directly, since the active flag is what tells a taken object from a free one, and read the list
 * and its largest size.
 */
using System.Numerics;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Hosting;
using StageFrenzy.Game.UI;

namespace StageFrenzy.Game.Tests.UI;

public sealed class ObjectPoolerTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Template _coin = new("Coin", () => new GameObject("Coin"));

    public void Dispose() => _host.Dispose();

    private ObjectPooler Pool(bool willGrow, bool preWarm = false, Transform? at = null)
    {
        var pool = new GameObject("Pool").AddComponent<ObjectPooler>();
        pool.pooledObject = _coin;
        pool.willGrow = willGrow;
        pool.preWarm = preWarm;
        pool.preWarmPosition = at;
        // Options that shape the filling must be set before this frame; willGrow also counts
        // later, at the moment of a request.
        _host.Frame();
        return pool;
    }

    [Fact]
    public void TheFirstFrameMakesThePoolAsInactiveChildrenAndHandsOutTheFirstFreeOne()
    {
        var pool = Pool(willGrow: false);
        Assert.Equal(10, pool.pooledObjects!.Count);
        Assert.All(pool.pooledObjects, go => Assert.False(go.activeSelf));
        Assert.All(pool.pooledObjects, go => Assert.Same(pool.transform, go.transform.parent));
        // Activating index 0 marks it as taken, so the search passes it and returns index 1, still
        // inactive: switching it on is left to the caller.
        pool.pooledObjects[0].SetActive(true);
        var free = pool.GetPooledObject();
        Assert.Same(pool.pooledObjects[1], free);
        Assert.False(free!.activeSelf);
        Assert.Equal(1, pool.i1);
        Assert.Equal(10, pool.maxCount);
    }

    [Fact]
    public void AFullPoolGrowsByOneOnlyWhenAllowedAndKeepsItsLargestSize()
    {
        var pool = Pool(willGrow: false);
        // With all ten objects taken and growth off, a request yields null instead of reusing one.
        foreach (var go in pool.pooledObjects!) go.SetActive(true);
        Assert.Null(pool.GetPooledObject());

        pool.willGrow = true;
        var grown = pool.GetPooledObject();
        Assert.NotNull(grown);
        Assert.True(grown!.activeSelf); // as the template makes it
        Assert.Equal(11, pool.pooledObjects.Count);
        Assert.Equal(11, pool.maxCount);

        pool.ClearPool();
        _host.Frame();
        Assert.Empty(pool.pooledObjects);
        // The largest size survives clearing, so it stays 11 while the list drops to 0 and then
        // regrows to 1.
        Assert.Equal(11, pool.maxCount);
        Assert.NotNull(pool.GetPooledObject());
        Assert.Single(pool.pooledObjects);
    }

    [Fact]
    public void APreWarmedPoolIsActiveAtItsPlaceAndCanBeSwitchedOffAndRebuilt()
    {
        var spot = new GameObject("Spot").transform;
        spot.position = new Vector3(3f, -2f, 0f);
        var pool = Pool(willGrow: true, preWarm: true, at: spot);
        Assert.All(pool.pooledObjects!, go => Assert.True(go.activeSelf));
        Assert.Equal(new Vector3(3f, -2f, 0f), pool.pooledObjects![0].transform.position);
        pool.DisableAllObjects();
        Assert.All(pool.pooledObjects, go => Assert.False(go.activeSelf));

        pool.InitPool(_coin, 3);
        // The rebuilt pool holds 3 objects, not 13: the earlier ten are replaced, not added to.
        _host.Frame();
        Assert.Equal(3, pool.pooledObjects.Count);
    }
}
