/*
 * Holds one player's balances, level progress, owned items and power-ups, and works out from them
 * what a tap and idle time earn. The constructor runs Init, so a record starts filled and marked
 * changed; GameManager writes it while that mark is set and calls SetSaved once the write
 * succeeds. Gaining items or power-ups only marks the cached income stale, and GetTapValue or
 * GetIdleValue rebuilds it on the next read from the counts, the catalogue managers, the power-up
 * bonuses and a multiplier. Notifications go to handlers kept in the current runtime's state, not
 * in the record.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Diagnostics;
using StageFrenzy.Game.Catalogue;

namespace StageFrenzy.Game.Core;

/// <summary>The player's whole progress. Counters are held masked (<see cref="RecordMasks"/>); every
/// change goes through the operations here, which keep the changed flag and raise the class-wide
/// notifications.</summary>
public sealed class PlayerData
{
    private const int _version = 11;
    private const long StartMoney = 550;
    private const int StartDiamonds = 10;

    // Subscribers belong to the scene objects of one runtime, so each runtime keeps its own.
    public static event Action<long>? OnMoneyChanged { add => Events.MoneyChanged += value; remove => Events.MoneyChanged -= value; }
    public static event Action? OnBonusesChanged { add => Events.BonusesChanged += value; remove => Events.BonusesChanged -= value; }
    public static event Action? OnDiamondsChanged { add => Events.DiamondsChanged += value; remove => Events.DiamondsChanged -= value; }
    public static event Action? OnAdFreeChanged { add => Events.AdFreeChanged += value; remove => Events.AdFreeChanged -= value; }

    /// <summary>
    /// Subscribing needs a current runtime, while raising goes through Listeners and is skipped
    /// without one.
    /// </summary>
    private static ClassEvents Events => EngineRuntime.Current.State<ClassEvents>();

    // Plain data may change outside any runtime (a unit test); then nobody listens.
    private static ClassEvents? Listeners => EngineRuntime.CurrentOrNull?.State<ClassEvents>();

    /// <summary>
    /// The handlers belong to no single record: building a second record also raises them, so money
    /// handlers then receive 550 although another record may be in play.
    /// </summary>
    private sealed class ClassEvents
    {
        public Action<long>? MoneyChanged;
        public Action? BonusesChanged, DiamondsChanged, AdFreeChanged;
    }

    /// <summary>
    /// An id gets an entry when it is first added, and the entry stays in the list with count zero
    /// after a clear.
    /// </summary>
    public List<ItemCount> StaffCount;
    public List<ItemCount> EquipCount;
    public List<ItemCount> CapacityCount;
    public List<int> PowerUpList;

    internal bool _changed;
    public bool likeAsked;
    public bool playerLike;
    public bool askRateLater;
    public bool powerSave;

    internal int _famous;
    internal int _level;
    internal int _sublevel;
    internal long _gigCoins;
    internal int _diamonds;

    internal long _calculatedTapValue;
    /// <summary>
    /// Starts true so that the first read computes the value instead of returning the zero in the
    /// cache field.
    /// </summary>
    internal bool _tapValueNeedsUpdate = true;
    internal float _tapMultipler = 1f;
    internal long _calculatedIdleValue;
    internal bool _IdlevalueNeedsUpdate = true;
    internal float _idleMultipler = 1f;

    internal long _money;
    internal int _adfree;

    /// <summary>
    /// The counters need Init before they are read: they are stored masked, so a raw field of zero
    /// need not reveal as zero.
    /// </summary>
    public PlayerData() => Init();

    public int version => _version;
    public bool Changed => _changed;
    public int Famous => RecordMasks.Famous.Reveal(_famous);
    public int Level => RecordMasks.Level.Reveal(_level);
    public int SubLevel => RecordMasks.SubLevel.Reveal(_sublevel);
    public long GigCoins => RecordMasks.GigCoins.Reveal(_gigCoins);
    public int Diamonds => RecordMasks.Diamonds.Reveal(_diamonds);
    public long Money => RecordMasks.Money.Reveal(_money);

    public bool AdFree
    {
        // Only the exact code counts as ad-free; any other stored number reads as false.
        get => _adfree == RecordMasks.AdFreeCode;
        set
        {
            if (value)
            {
                // Setting true again returns early, so it causes neither another save nor another
                // notification.
                if (_adfree == RecordMasks.AdFreeCode) return;
                _adfree = RecordMasks.AdFreeCode;
                _changed = true;
                Listeners?.AdFreeChanged?.Invoke();
            }
            else if (_adfree != RecordMasks.NotAdFreeCode)
            {
                _adfree = RecordMasks.NotAdFreeCode;
                _changed = true;
            }
        }
    }

    /// <summary>
    /// Also serves to reset a record in use, so the lists are emptied in place and not replaced.
    /// </summary>
    [MemberNotNull(nameof(StaffCount), nameof(EquipCount), nameof(CapacityCount), nameof(PowerUpList))]
    public void Init()
    {
        ResetPowerUps();
        StaffCount = Emptied(StaffCount);
        EquipCount = Emptied(EquipCount);
        CapacityCount = Emptied(CapacityCount);
        SetDiamonds(StartDiamonds);
        _adfree = RecordMasks.NotAdFreeCode;
        _changed = true;
        SetMoney(StartMoney);
        Listeners?.BonusesChanged?.Invoke();
        _changed = true;
        CalculateUpdates();
        SetGigCoins(0);
        SetSubLevel(0);
        SetFamous(0);
        SetLevel(0);
        likeAsked = false;
        playerLike = false;
        askRateLater = false;
        powerSave = false;
    }

    // Money

    public void SetMoney(long val)
    {
        _money = RecordMasks.Money.Hide(val);
        // Handlers receive the new balance, not the difference: earning 100 on top of 550 passes
        // 650.
        Listeners?.MoneyChanged?.Invoke(val);
        _changed = true;
    }

    public void IncMoney(long count, bool addGigCoins)
    {
        // The same amount goes to both counters here, so with the flag set 100 coins raise the gig
        // coins and the money by 100 each; spending through DecMoney leaves the gig coins alone.
        if (addGigCoins)
        {
            _gigCoins = RecordMasks.GigCoins.Hide(Saturating.Add(GigCoins, count));
            _changed = true;
        }
        SetMoney(Saturating.Add(Money, count));
    }

    public void DecMoney(long count) => SetMoney(Saturating.Subtract(Money, count));

    public void InitMoney() => SetMoney(StartMoney);

    // Diamonds

    public void SetDiamonds(int c)
    {
        _diamonds = RecordMasks.Diamonds.Hide(c);
        Listeners?.DiamondsChanged?.Invoke();
        _changed = true;
    }

    public void ChangeDiamonds(int count)
    {
        SetDiamonds(Saturating.Add(Diamonds, count));
        _changed = true;
    }

    public void InitDiamonds() => SetDiamonds(StartDiamonds);

    // Level, sub-level, fame, gig coins

    public void SetLevel(int c)
    {
        _level = RecordMasks.Level.Hide(c);
        _changed = true;
    }

    public void SetSubLevel(int c)
    {
        _sublevel = RecordMasks.SubLevel.Hide(c);
        _changed = true;
    }

    public void SetFamous(int c)
    {
        _famous = RecordMasks.Famous.Hide(c);
        _changed = true;
    }

    public void SetGigCoins(long c)
    {
        _gigCoins = RecordMasks.GigCoins.Hide(c);
        _changed = true;
    }

    public void IncSubLevel() => SetSubLevel(Saturating.Add(SubLevel, 1));

    public void IncGigCoins(long c) => SetGigCoins(Saturating.Add(GigCoins, c));

    public void IncFamous(int c)
    {
        SetFamous(Saturating.Add(Famous, c));
        // Every gig adds fame: a diagnostic, not news for the log at its usual level.
        Log.Debug(string.Create(CultureInfo.InvariantCulture, $"IncFamous {c} => {Famous}"));
    }

    public void IncLevel()
    {
        // Level 7 is the highest this method reaches: at 6 the test lets the call through to 7,
        // and at 7 the call does nothing. SetLevel applies no such limit.
        if (Level > 6) return;
        // Progress within a level restarts at zero, while money, diamonds, items and power-ups
        // carry over.
        SetGigCoins(0);
        SetLevel(Level + 1);
        SetSubLevel(0);
        SetFamous(0);
        Listeners?.BonusesChanged?.Invoke();
    }

    // Owned items

    public void AddStaff(int id)
    {
        Add(StaffCount, id);
        // Marked stale before the notification, so a handler that reads GetIdleValue gets the new
        // income and not the cached one.
        _IdlevalueNeedsUpdate = true;
        _changed = true;
        Listeners?.BonusesChanged?.Invoke();
    }

    public void AddEquip(int id)
    {
        Add(EquipCount, id);
        _tapValueNeedsUpdate = true;
        _changed = true;
        Listeners?.BonusesChanged?.Invoke();
    }

    public void AddCapacity(int id)
    {
        Add(CapacityCount, id);
        Listeners?.BonusesChanged?.Invoke();
        _changed = true;
    }

    public int GetStuffCount(int id) => CountOf(StaffCount, id);

    public int GetEquipCount(int id) => CountOf(EquipCount, id);

    public int GetCapacityCount(int id) => CountOf(CapacityCount, id);

    public void ClearStaffCount(int id) => Clear(StaffCount, id);

    public void ClearEquipCount(int id) => Clear(EquipCount, id);

    public void ClearCapacityCount(int id) => Clear(CapacityCount, id);

    // Power-ups

    public void AddPowerUp(int id)
    {
        // Keeping ids unique lets ClearPowerUp end ownership by removing a single match.
        if (!PowerUpList.Contains(id)) PowerUpList.Add(id);
        // One id may affect either income, so both cached values are marked stale, again before
        // handlers run.
        CalculateUpdates();
        Listeners?.BonusesChanged?.Invoke();
        _changed = true;
    }

    public bool PowerUpOwned(int id) => PowerUpList.Contains(id);

    public void ClearPowerUp(int id)
    {
        if (PowerUpList.Remove(id)) Listeners?.BonusesChanged?.Invoke();
    }

    [MemberNotNull(nameof(PowerUpList))]
    public void ResetPowerUps()
    {
        if (PowerUpList == null) PowerUpList = [];
        else PowerUpList.Clear();
    }

    // Save state

    public void SetSaved() => _changed = false;

    /// <summary>
    /// Used after loading from a legacy entry, so that the following save writes the record to the
    /// current entry.
    /// </summary>
    public void SetChanged() => _changed = true;

    // Income values

    public void CalculateUpdates()
    {
        _tapValueNeedsUpdate = true;
        _IdlevalueNeedsUpdate = true;
    }

    /// <summary>
    /// Odd power-up ids double equipment and even ones double staff: equipment 3 looks for power-up
    /// 7, staff 3 for power-up 6. Item ids outside 0 to 7 keep a factor of 1.
    /// </summary>
    public int GetTapPwrUpBonus(int id) => id is >= 0 and <= 7 && PowerUpOwned(2 * id + 1) ? 2 : 1;

    public int GetIdlePwrUpBonus(int id) => id is >= 0 and <= 7 && PowerUpOwned(2 * id) ? 2 : 1;

    public long GetTapValue()
    {
        if (!_tapValueNeedsUpdate) return _calculatedTapValue;
        var catalogue = EquipManager.Instance;
        // A tap is worth 1 before any equipment. With three of an item valued 5 and its power-up
        // owned, the sum is 1 + 2 * 5 * 3 = 31, and a multiplier of 2 makes it 62.
        long sum = 1;
        foreach (var entry in EquipCount)
            sum = Saturating.Add(sum, Saturating.Multiply(GetTapPwrUpBonus(entry.id), catalogue.GetValue(entry.id), entry.count));
        _calculatedTapValue = Scaled(sum, _tapMultipler);
        _tapValueNeedsUpdate = false;
        return _calculatedTapValue;
    }

    public long GetIdleValue()
    {
        if (!_IdlevalueNeedsUpdate) return _calculatedIdleValue;
        var catalogue = StaffManager.Instance;
        // Unlike a tap, idle income has no base amount, so without staff the sum stays zero.
        long sum = 0;
        foreach (var entry in StaffCount)
        {
            int count = entry.count;
            // Cleared entries are still in the list; skipping them avoids a catalogue lookup that
            // could add nothing.
            if (count > 0) sum = Saturating.Add(sum, Saturating.Multiply(GetIdlePwrUpBonus(entry.id), catalogue.GetValue(entry.id), count));
        }
        _calculatedIdleValue = Scaled(sum, _idleMultipler);
        _IdlevalueNeedsUpdate = false;
        return _calculatedIdleValue;
    }

    public void SetTapMultipler(float v)
    {
        // The changed flag is left alone, so a new multiplier does not by itself make GameManager
        // write the record.
        _tapMultipler = v;
        _tapValueNeedsUpdate = true;
        Listeners?.BonusesChanged?.Invoke();
    }

    public void SetIdleMultipler(float v)
    {
        _idleMultipler = v;
        _IdlevalueNeedsUpdate = true;
        Listeners?.BonusesChanged?.Invoke();
    }

    // The sum goes through single precision on purpose: large sums lose their low bits like this.
    private static long Scaled(long sum, float multiplier)
    {
        // A float holds 24 significant bits, so a sum of 16,777,217 becomes 16,777,216 even with a
        // multiplier of 1.
        return Saturating.ToLong((float)sum * multiplier);
    }

    private static List<ItemCount> Emptied(List<ItemCount>? list)
    {
        if (list == null) return [];
        list.Clear();
        return list;
    }

    private static void Add(List<ItemCount> list, int id)
    {
        var entry = Find(list, id);
        // The increment goes through the count property, which unmasks the old number and masks
        // the new one; a cleared entry is reused and goes from 0 to 1.
        if (entry != null) entry.count = Saturating.Add(entry.count, 1);
        else list.Add(new ItemCount(id, 1));
    }

    /// <summary>
    /// An id that was never added and one that was cleared both give 0.
    /// </summary>
    private static int CountOf(List<ItemCount> list, int id) => Find(list, id)?.count ?? 0;

    private static void Clear(List<ItemCount> list, int id)
    {
        var entry = Find(list, id);
        // Clearing an id without an entry raises no notification.
        if (entry == null) return;
        entry.Clear();
        Listeners?.BonusesChanged?.Invoke();
    }

    /// <summary>
    /// Returns the first match, which is enough because Add creates an entry only when none has the
    /// id.
    /// </summary>
    private static ItemCount? Find(List<ItemCount> list, int id)
    {
        foreach (var entry in list)
            if (entry.id == id) return entry;
        return null;
    }
}
