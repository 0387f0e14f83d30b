using System.Numerics;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Game.Core;
using StageFrenzy.Game.Records;

namespace StageFrenzy.Game.Income;

/// <summary>Reusable coins of one template, all flying to one target. Never refuses: under a burst
/// it grows to the number of coins in flight and keeps them for later bursts.</summary>
public sealed class PopUpCoinPool : Behaviour
{
    [Required] public Template? pooledObject;
    public int pooledAmount = 10;
    [Required] public Transform? trCoinTarget;
    public List<PopupCoin> pooledObjects = new();
    /// <summary>Where the coins' amounts are shown, in this pool's colour; the coins' own labels stay hidden.</summary>
    public CoinLabels? labels;
    public Color labelColor = Color.White;
    /// <summary>What the coins' money counts as in the records: taps, or staff for the idle coins.</summary>
    public MoneySource source = MoneySource.Taps;

    protected override void Start()
    {
        pooledObjects = new List<PopupCoin>(Math.Max(pooledAmount, 0));
        Fill();
    }

    public void ActivateCoin(Vector3 point, long money)
    {
        PopupCoin coin;
        int last = pooledObjects.Count - 1;
        if (last >= 0)
        {
            coin = pooledObjects[last];
            pooledObjects.RemoveAt(last);
        }
        else coin = Make(null);
        coin.ActivateCoin(point, money);
        coin.boostShare = BoostShare(money);
        labels?.Show(point, money, labelColor);
    }

    public void AddToList(PopupCoin pc) => pooledObjects.Add(pc);

    /// <summary>The part of a coin's money a running boost added (a tap boost for taps, a staff boost for staff).</summary>
    private long BoostShare(long money)
    {
        var player = GameManager.Instance.playerData;
        float multiplier = source == MoneySource.Staff ? player._idleMultipler : player._tapMultipler;
        return multiplier > 1f && float.IsFinite(multiplier) ? money - (long)(money / multiplier) : 0;
    }

    public void ClearPool()
    {
        foreach (var coin in pooledObjects) Destroy(coin.gameObject);
        pooledObjects.Clear();
    }

    public void InitPool(Template template, int startCount)
    {
        pooledObject = template;
        pooledAmount = startCount;
        ClearPool();
        Fill();
    }

    private void Fill()
    {
        for (int i = 0; i < pooledAmount; i++) pooledObjects.Add(Make(transform));
    }

    private PopupCoin Make(Transform? parent)
    {
        var template = pooledObject ?? throw new InvalidOperationException($"The coin pool '{name}' has no coin template.");
        var go = template.Instantiate(parent);
        var coin = go.GetComponent<PopupCoin>() ?? throw new InvalidOperationException($"The coin template '{template.Name}' has no PopupCoin.");
        coin.popUpCoinPool = this;
        coin.trTarget1 = trCoinTarget;
        return coin;
    }
}
