/*
 * Adds up frame time and launches one coin for each full second while the cached idle value is
 * above zero. The value is read in Start and again when PlayerData reports changed bonuses, so
 * Update never recalculates it.
 */
using System.Numerics;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Timing;
using StageFrenzy.Game.Core;

namespace StageFrenzy.Game.Income;

/// <summary>Staff income: one idle coin a second, carrying the current idle value.</summary>
public sealed class IdleManager : Behaviour
{
    public PopUpCoinPool? idleCoinPool;
    public long currentIdleValue;
    public float timer;
    public GameManager? gm;
    public bool eventsSubscribed;

    private readonly Action _onBonusesChanged;

    public IdleManager() => _onBonusesChanged = HandleOnBonusesChanged;

    protected override void OnEnable()
    {
        if (eventsSubscribed) return;
        eventsSubscribed = true;
        PlayerData.OnBonusesChanged += _onBonusesChanged;
    }

    protected override void OnDisable()
    {
        if (!eventsSubscribed) return;
        eventsSubscribed = false;
        PlayerData.OnBonusesChanged -= _onBonusesChanged;
    }

    protected override void Start()
    {
        gm = GameManager.Instance;
        currentIdleValue = gm.playerData.GetIdleValue();
        timer = 0f;
    }

    protected override void Update()
    {
        timer += Time.deltaTime;
        if (timer < 1f) return;
        // Subtracting keeps the remainder: at 1.03 the next second starts from 0.03. A long frame
        // pays one coin at a time, so 2.5 leaves 1.5 and the next frame launches another.
        timer -= 1f;
        if (currentIdleValue > 0) idleCoinPool?.ActivateCoin(Vector3.Zero, currentIdleValue);
    }

    private void HandleOnBonusesChanged()
    {
        if (gm != null && gm.playerData != null) currentIdleValue = gm.playerData.GetIdleValue();
    }
}
