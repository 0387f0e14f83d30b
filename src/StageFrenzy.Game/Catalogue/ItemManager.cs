using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Rendering;
using StageFrenzy.Game.Core;

namespace StageFrenzy.Game.Catalogue;

/// <summary>A catalogue of things to buy: a singleton that survives scene changes and builds its
/// rows when it is created.</summary>
public abstract class ItemManager : Behaviour
{
    /// <summary>Set by the scene: one sprite per row, in id order.</summary>
    public Sprite[]? sprArray;
    public List<ItemData> dataList = [];

    protected static PlayerData Player => GameManager.Instance.playerData;

    protected override void Awake()
    {
        if (!ClaimInstance())
        {
            Destroy(gameObject);
            return;
        }
        DontDestroyOnLoad(gameObject);
        InitList();
    }

    /// <summary>Becomes the catalogue's single instance; false when a live one exists already.</summary>
    protected abstract bool ClaimInstance();

    /// <summary>Puts <paramref name="candidate"/> in a catalogue's instance slot unless a live instance holds it.</summary>
    protected static bool ClaimSlot<T>(ref T? slot, T candidate) where T : ItemManager
    {
        if (slot != null && slot.IsAlive()) return false;
        slot = candidate;
        return true;
    }

    public virtual void InitList()
    {
        if (dataList == null) dataList = [];
        else dataList.Clear();
    }

    public long GetValue(int id) => GetDataWithId(id)?.Value ?? 0;

    public ItemData? GetDataWithPos(int pos) => pos >= 0 && pos < dataList.Count ? dataList[pos] : null;

    public ItemData? GetDataWithId(int id)
    {
        foreach (var row in dataList)
            if (row.Id == id) return row;
        return null;
    }

    /// <summary>Appends the row of the next id, with that id's sprite when the scene set one.</summary>
    protected void AddRow(long moneyPrice, int diamondPrice, long value, int level, int sublevel, string name, string strDesc = "")
    {
        int id = dataList.Count;
        var image = sprArray != null && id < sprArray.Length ? sprArray[id] : null;
        dataList.Add(new ItemData(id, moneyPrice, diamondPrice, value, image, level, sublevel, name, strDesc));
    }
}
