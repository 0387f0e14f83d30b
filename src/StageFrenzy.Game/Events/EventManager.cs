using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Mathematics;

namespace StageFrenzy.Game.Events;

/// <summary>The table of boost events a rewarded video can earn.</summary>
public sealed class EventManager : Behaviour
{
    public enum boostType { TapBoost = 0, StaffIncome = 1, InstantTap = 2, GigBonus = 3 }

    public List<EventData> eventList = new();
    public int m_RewardStart;
    public int m_RewardEnd;
    public int m_GigBonusId;

    /// <summary>The live table, for the scenes that are built after it.</summary>
    public static EventManager? Instance { get; private set; }

    protected override void Awake()
    {
        Instance = this;
        DontDestroyOnLoad(gameObject);
        InitList();
    }

    public void InitList()
    {
        eventList.Clear();
        m_RewardStart = 0;
        float[] instant = [900, 1000, 1200, 1300, 1400, 1500, 1600];
        foreach (float v in instant) Add(boostType.InstantTap, "INSTANT BOOST", FormattableString.Invariant($"{v:0}x Tap Income Immediately!"), v, 0f);
        (float Value, float Time)[] taps = [(1.5f, 60), (1.6f, 60), (1.7f, 60), (1.8f, 60), (1.9f, 60), (2f, 60), (2.2f, 30), (2.5f, 30), (2.7f, 30), (3f, 30), (4f, 15), (4.5f, 15), (5f, 15)];
        foreach (var (v, t) in taps) Add(boostType.TapBoost, "TAP BOOST", FormattableString.Invariant($"Tap Income Increased by {v}X for {t} seconds!"), v, t);
        float[] staff = [4, 5, 6, 7, 8, 9, 12, 15, 20];
        foreach (float v in staff) Add(boostType.StaffIncome, "STAFF BOOST", FormattableString.Invariant($"Staff Income Increased by {v}X for 120 seconds!"), v, 120f);
        m_RewardEnd = eventList.Count;
        m_GigBonusId = eventList.Count;
        Add(boostType.GigBonus, "GIG BONUS", "Gig Bonus Doubled!", 0f, 0f);
    }

    public EventData GetRandomRewardEvent() => eventList[GameRandom.Range(m_RewardStart, m_RewardEnd)];

    public EventData GetGigBonusEvent() => eventList[m_GigBonusId];

    private void Add(boostType type, string name, string desc, float value, float duration) =>
        eventList.Add(new EventData(eventList.Count, type, name, desc, value, duration));
}
