using System.Globalization;
using System.Text;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Timing;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Core;

namespace StageFrenzy.Game.Income;

/// <summary>The money held and the money measured over the last second.</summary>
public sealed class MoneyPanel : Behaviour, IRequiresReferences
{
    public Text? tmpTotalMoney;
    public Text? tmpMoneyPerTime;
    public StringBuilder? moneyString;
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

    public MoneyPanel()
    {
        _onMoneyChanged = _ => _UpdateMoneyPending = true;
        _onBonusesChanged = () => _UpdateMoneyPending = true;
    }

    protected override void OnEnable()
    {
        if (tmpTotalMoney != null && !eventSubscribed)
        {
            eventSubscribed = true;
            PlayerData.OnMoneyChanged += _onMoneyChanged;
            PlayerData.OnBonusesChanged += _onBonusesChanged;
        }
        UpdateMoney();
        if (gm != null && tmpMoneyPerTime != null) prevMoney = gm.playerData.Money;
    }

    protected override void OnDisable()
    {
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
        if (tmpMoneyPerTime != null) tmpMoneyPerTime.text = "0/sec";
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
        secTimer -= 1f;
        long money = gm!.playerData.Money;
        long d = money - prevMoney;
        if (d != updatedIdleValue)
        {
            updatedIdleValue = d;
            (d < 0 ? 0 : d).TryFormat(_digits, out int n, provider: CultureInfo.InvariantCulture);
            "/sec".CopyTo(_digits.AsSpan(n));
            tmpMoneyPerTime.SetText(_digits.AsSpan(0, n + 4));
        }
        prevMoney = money;
    }

    public void UpdateMoney()
    {
        if (gm == null || moneyString == null) return;
        long money = gm.playerData.Money;
        if (tmpTotalMoney == null || money == updatetMoneyValue) return;
        updatetMoneyValue = money;
        money.TryFormat(_digits, out int n, provider: CultureInfo.InvariantCulture);
        tmpTotalMoney.SetText(_digits.AsSpan(0, n));
    }

    public void DeclareRequired(RequiredReferences required) => required.Require(tmpTotalMoney, nameof(tmpTotalMoney));
}
