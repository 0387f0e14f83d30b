using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Rendering;
using StageFrenzy.Game.Content.Languages;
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

    private static Dictionary<Type, ItemManager> Instances => EngineRuntime.Current.State<InstanceSet>().ByType;

    /// <summary>The current runtime's catalogue of that kind (its <c>Instance</c>), or null before one woke.</summary>
    protected static T? InstanceOf<T>() where T : ItemManager => Instances.GetValueOrDefault(typeof(T)) as T;

    /// <summary>Whether the current runtime has a live catalogue of that kind: scenes without the
    /// shops (the developer and benchmark stages) have none.</summary>
    public static bool Present<T>() where T : ItemManager => InstanceOf<T>() is { } held && held.IsAlive();

    protected override void Awake()
    {
        // The first live catalogue of each kind stays; a second one goes at once.
        if (Instances.GetValueOrDefault(GetType()) is { } held && held.IsAlive())
        {
            Destroy(gameObject);
            return;
        }
        Instances[GetType()] = this;
        DontDestroyOnLoad(gameObject);
        InitList();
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

    protected override void OnEnable() => TextCatalog.Of(gameObject.runtime).Changed += Relabel;

    protected override void OnDisable() => TextCatalog.Of(gameObject.runtime).Changed -= Relabel;

    /// <summary>Appends the row of the next id, with that id's sprite when the scene set one; its name
    /// and description are string-table keys, read in the current language.</summary>
    protected void AddRow(long money, int diamonds, long value, int level, int sublevel, string name, string desc = "")
    {
        int id = dataList.Count;
        var image = sprArray != null && id < sprArray.Length ? sprArray[id] : null;
        dataList.Add(new ItemData(id, money, diamonds, value, image, level, sublevel, "", "") { NameKey = name, DescKey = desc });
        Relabel(dataList[^1]);
    }

    /// <summary>Reads every row's name and description again, after a change of language.</summary>
    private void Relabel()
    {
        foreach (var row in dataList) Relabel(row);
    }

    private static void Relabel(ItemData row)
    {
        if (row.NameKey.Length > 0) row.Name = GameText.Get(row.NameKey);
        if (row.DescKey.Length > 0) row.StrDesc = GameText.Get(row.DescKey);
    }

    private sealed class InstanceSet
    {
        public readonly Dictionary<Type, ItemManager> ByType = new();
    }
}
