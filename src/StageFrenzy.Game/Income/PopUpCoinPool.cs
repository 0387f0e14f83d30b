using System.Numerics;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Mathematics;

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
        labels?.Show(point, money, labelColor);
    }

    public void AddToList(PopupCoin pc) => pooledObjects.Add(pc);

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
