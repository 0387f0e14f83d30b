namespace StageFrenzy.Game.Core;

/// <summary>How many of one catalogue item the player owns; the count is held masked.</summary>
public sealed class ItemCount
{
    private const int ClearedCount = 0;

    public int id;
    internal int _count;

    public ItemCount()
    {
        id = -1;
        count = ClearedCount;
    }

    public ItemCount(int varId, int varCount)
    {
        id = varId;
        count = varCount;
    }

    public int count
    {
        get => RecordMasks.ItemCount.Reveal(_count);
        set => _count = RecordMasks.ItemCount.Hide(value);
    }

    internal void Clear() => count = ClearedCount;
}
