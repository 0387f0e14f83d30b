/*
 * Checks the table of reward events that EventManager builds: its ids, types, texts and values,
 * the random draw from it, and its rebuilding. The ids 0 to 28 can be drawn, while the gig bonus
 * at 29 is handed out by its own method. The table is read right after the component is added,
 * without running a frame.
 */
using System.Globalization;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Hosting;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Game.Events;
using static StageFrenzy.Game.Events.EventManager;

namespace StageFrenzy.Game.Tests.Events;

public sealed class EventTableTests : IDisposable
{
    /// <summary>
    /// Declared before the events because initialisers run in this order, and the game object is
    /// made with the host already there.
    /// </summary>
    private readonly HeadlessHost _host = new();
    private readonly EventManager _events = new GameObject("EventManager").AddComponent<EventManager>();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void TheTableHoldsThirtyEventsInIdOrderWhoseTextsMatchTheirValues()
    {
        var list = _events.eventList;
        Assert.Equal(Enumerable.Range(0, 30), list.Select(e => e.Id));
        Assert.Equal((0, 29, 29), (_events.m_RewardStart, _events.m_RewardEnd, _events.m_GigBonusId));
        // GroupBy keeps the order in which types first appear, so this checks their sequence as
        // well as the counts, which add up to 30.
        Assert.Equal(
            [(boostType.InstantTap, 7), (boostType.TapBoost, 13), (boostType.StaffIncome, 9), (boostType.GigBonus, 1)],
            list.GroupBy(e => e.Type).Select(g => (g.Key, g.Count())));

        // Rebuilds each text from the event's own numbers, so a value changed without its
        // description fails here. The invariant culture writes 4.5 with a point on any machine.
        foreach (var e in list)
        {
            string value = e.Value.ToString(CultureInfo.InvariantCulture);
            string duration = e.Duration.ToString(CultureInfo.InvariantCulture);
            (string name, string desc, bool timed) = e.Type switch
            {
                boostType.InstantTap => ("INSTANT BOOST", $"{value}x Tap Income Immediately!", false),
                boostType.TapBoost => ("TAP BOOST", $"Tap Income Increased by {value}X for {duration} seconds!", true),
                boostType.StaffIncome => ("STAFF BOOST", $"Staff Income Increased by {value}X for {duration} seconds!", true),
                _ => ("GIG BONUS", "Gig Bonus Doubled!", false),
            };
            Assert.Equal((name, desc), (e.Name, e.Description));
            Assert.Equal(timed, e.Duration > 0f);
        }
        Assert.Equal((900f, 1600f), (list[0].Value, list[6].Value));
        Assert.Equal((2.2f, 30f), (list[13].Value, list[13].Duration));
        Assert.Equal((20f, 120f), (list[28].Value, list[28].Duration));
        Assert.Equal((0f, 0f), (list[29].Value, list[29].Duration));
    }

    [Fact]
    public void DrawsCoverEveryRewardEvenlyAndNeverTheGigBonus()
    {
        // A set seed makes the counts the same on each run, so the range check below cannot fail
        // by chance.
        GameRandom.Seed(1234);
        // Has a slot for id 29 too, so a wrongly drawn gig bonus is counted and reported by the
        // check for 0.
        var counts = new int[30];
        const int draws = 29_000;
        for (int i = 0; i < draws; i++) counts[_events.GetRandomRewardEvent().Id]++;

        Assert.Equal(0, counts[29]);
        // 1000 expected each; five standard deviations either side.
        Assert.All(counts.Take(29), c => Assert.InRange(c, 850, 1150));
        Assert.Same(_events.eventList[29], _events.GetGigBonusEvent());
    }

    [Fact]
    public void RebuildingTheTableRestoresARewrittenGigBonus()
    {
        // This is the table's own entry, not a copy, so the two writes below change what the table
        // holds.
        var bonus = _events.GetGigBonusEvent();
        bonus.Value = 3000f;
        bonus.Duration = 5f;

        _events.InitList();

        var fresh = _events.GetGigBonusEvent();
        // The count of 30 shows that the rebuild replaces the old entries; adding to them would
        // give 60.
        Assert.Equal((0f, 0f, 30), (fresh.Value, fresh.Duration, _events.eventList.Count));
    }
}
