/*
 * Shows the money total and its net change over each second. Change events only raise a flag, so
 * many coins landing in one frame cost one write in Update. Start fetches the game manager, and
 * until then UpdateMoney does nothing. Both lines are written from reused character buffers, and a
 * language change rebuilds the text around the per-second number.
 */
using System.Globalization;
using System.Text;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Timing;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Content.Languages;
using StageFrenzy.Game.Core;
using StageFrenzy.Game.Options;

namespace StageFrenzy.Game.Income;

/// <summary>The money held and the money measured over the last second.</summary>
public sealed class MoneyPanel : Behaviour
{
    [Required] public Text? tmpTotalMoney;
    public Text? tmpMoneyPerTime;
    public StringBuilder? moneyString;
    /// <summary>
    /// This and the next two start at -1 to mean nothing shown or measured yet.
    /// </summary>
    public long updatedIdleValue = -1;
    public long updatetMoneyValue = -1;
    public long prevMoney = -1;
    public GameManager? gm;
    public float secTimer;
    public bool eventSubscribed;
    public bool _UpdateMoneyPending;

    private readonly Action<long> _onMoneyChanged;
    private readonly Action _onBonusesChanged;
    // Digits are written here and handed to the texts as characters: no string per change.
    private readonly char[] _digits = new char[32];
    /// <summary>
    /// Remembered beside the amount, so that switching digit grouping redraws an unchanged total.
    /// </summary>
    private bool _shownGrouped;
    // The per-second line's text around its number, read again after a change of language.
    private TextAround _perSecond;
    private char[] _perSecondChars = new char[32];
    private Action? _relabel;

    public MoneyPanel()
    {
        _onMoneyChanged = _ => _UpdateMoneyPending = true;
        _onBonusesChanged = () => _UpdateMoneyPending = true;
    }

    protected override void OnEnable()
    {
        _relabel ??= Relabel;
        TextCatalog.Of(gameObject.runtime).Changed += _relabel;
        _perSecond = TextAround.Of("hud.per_second", "amount");
        if (tmpTotalMoney != null && !eventSubscribed)
        {
            eventSubscribed = true;
            PlayerData.OnMoneyChanged += _onMoneyChanged;
            PlayerData.OnBonusesChanged += _onBonusesChanged;
        }
        UpdateMoney();
        // Takes a new baseline on re-enabling, or everything earned while hidden would show up as
        // one second's income.
        if (gm != null && tmpMoneyPerTime != null) prevMoney = gm.playerData.Money;
    }

    protected override void OnDisable()
    {
        if (_relabel != null) TextCatalog.Of(gameObject.runtime).Changed -= _relabel;
        // The language event is always subscribed, the money events only when there is a total
        // text, hence the separate flag.
        if (!eventSubscribed) return;
        eventSubscribed = false;
        PlayerData.OnMoneyChanged -= _onMoneyChanged;
        PlayerData.OnBonusesChanged -= _onBonusesChanged;
    }

    protected override void Start()
    {
        gm = GameManager.Instance;
        moneyString = new StringBuilder(64);
        secTimer = 0f;
        prevMoney = gm.playerData.Money;
        // Leaves updatedIdleValue at -1, so a first measured second of 0 still counts as a change.
        ShowPerSecond(0);
        UpdateMoney();
    }

    protected override void Update()
    {
        if (_UpdateMoneyPending)
        {
            _UpdateMoneyPending = false;
            UpdateMoney();
        }
        if (tmpMoneyPerTime == null) return;
        secTimer += Time.deltaTime;
        if (secTimer < 1f) return;
        // Subtracting keeps the remainder: 0.98 plus a 0.05 frame leaves 0.03 for the next second,
        // so the timing does not drift.
        secTimer -= 1f;
        long money = gm!.playerData.Money;
        long d = money - prevMoney;
        if (d != updatedIdleValue)
        {
            updatedIdleValue = d;
            // Spending can make the change negative: from 500 to 380 gives -120, which is stored
            // as it is but shown as 0.
            ShowPerSecond(d < 0 ? 0 : d);
        }
        prevMoney = money;
    }

    private void Relabel()
    {
        _perSecond = TextAround.Of("hud.per_second", "amount");
        // Repeats the last measured amount in the new language without waiting for the next
        // second.
        ShowPerSecond(updatedIdleValue < 0 ? 0 : updatedIdleValue);
    }

    private void ShowPerSecond(long amount)
    {
        if (tmpMoneyPerTime == null) return;
        // A negative result means the text did not fit. The larger buffer replaces the field, so
        // later writes reuse it.
        int n = _perSecond.Write(_perSecondChars, amount);
        if (n < 0)
        {
            // A long translation: room once, then never again.
            _perSecondChars = new char[_perSecond.Before.Length + _perSecond.After.Length + 24];
            n = _perSecond.Write(_perSecondChars, amount);
        }
        tmpMoneyPerTime.SetText(_perSecondChars.AsSpan(0, n));
    }

    public void UpdateMoney()
    {
        if (gm == null || moneyString == null) return;
        long money = gm.playerData.Money;
        bool grouped = Digits.Grouped;
        // Skips the write only when both the amount and the grouping match what is on screen.
        if (tmpTotalMoney == null || (money == updatetMoneyValue && grouped == _shownGrouped)) return;
        updatetMoneyValue = money;
        _shownGrouped = grouped;
        Digits.TryWrite(money, _digits, out int n);
        tmpTotalMoney.SetText(_digits.AsSpan(0, n));
    }
}
