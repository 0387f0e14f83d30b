using StageFrenzy.Engine.Core;
using StageFrenzy.Game.Core;

namespace StageFrenzy.Game.Tests.Support;

/// <summary>Counts the record's class-wide notifications while it lives: the current runtime's,
/// or those of a runtime of its own when a plain-data test runs without one.</summary>
public sealed class NotificationCounter : IDisposable
{
    private readonly EngineRuntime? _ownRuntime = EngineRuntime.HasCurrent ? null : new EngineRuntime();

    public NotificationCounter()
    {
        PlayerData.OnMoneyChanged += OnMoney;
        PlayerData.OnBonusesChanged += OnBonuses;
        PlayerData.OnDiamondsChanged += OnDiamonds;
        PlayerData.OnAdFreeChanged += OnAdFree;
    }

    public List<long> Money { get; } = [];
    public int Bonuses { get; private set; }
    public int Diamonds { get; private set; }
    public int AdFree { get; private set; }

    /// <summary>
    /// Clears the tallies but stays subscribed, so a test can discard its setup's notifications.
    /// </summary>
    public void Reset()
    {
        Money.Clear();
        Bonuses = Diamonds = AdFree = 0;
    }

    private void OnMoney(long value) => Money.Add(value);
    private void OnBonuses() => Bonuses++;
    private void OnDiamonds() => Diamonds++;
    private void OnAdFree() => AdFree++;

    public void Dispose()
    {
        PlayerData.OnMoneyChanged -= OnMoney;
        PlayerData.OnBonusesChanged -= OnBonuses;
        PlayerData.OnDiamondsChanged -= OnDiamonds;
        PlayerData.OnAdFreeChanged -= OnAdFree;
        _ownRuntime?.Dispose();
    }
}
