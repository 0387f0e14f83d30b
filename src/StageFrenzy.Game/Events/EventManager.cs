using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Game.Content.Languages;

namespace StageFrenzy.Game.Events;

/// <summary>The table of rewards a rewarded video can earn, and the random draw behind the
/// floating reward icon. Lives across scene changes.</summary>
public sealed class EventManager : Behaviour
{
    public enum boostType
    {
        TapBoost = 0,
        StaffIncome = 1,
        InstantTap = 2,
        GigBonus = 3,
    }

    /// <summary>
    /// Order matters: lookups go by index, so inserting, sorting or removing entries outside
    /// InitList would break the match between id and position.
    /// </summary>
    public List<EventData> eventList = [];
    /// <summary>First id the draw may return.</summary>
    public int m_RewardStart;
    /// <summary>One past the last id the draw may return.</summary>
    public int m_RewardEnd;
    public int m_GigBonusId;

    protected override void Awake()
    {
        DontDestroyOnLoad(gameObject);
        // Until this has run the list is empty and GetGigBonusEvent would throw.
        InitList();
    }

    protected override void OnEnable() => TextCatalog.Of(gameObject.runtime).Changed += Relabel;

    protected override void OnDisable() => TextCatalog.Of(gameObject.runtime).Changed -= Relabel;

    /// <summary>Writes every entry's title and text again in the current language (a rewritten
    /// gig-bonus entry keeps its amount).</summary>
    private void Relabel()
    {
        foreach (var entry in eventList) Label(entry);
    }

    private static void Label(EventData entry)
    {
        var (name, description) = entry.Type switch
        {
            boostType.InstantTap => ("boost.instant.name", "boost.instant.description"),
            boostType.TapBoost => ("boost.tap.name", "boost.tap.description"),
            boostType.StaffIncome => ("boost.staff.name", "boost.staff.description"),
            _ => ("boost.gig_bonus.name", "boost.gig_bonus.description"),
        };
        entry.Name = GameText.Get(name);
        entry.Description = GameText.Format(description, ("multiplier", entry.Value), ("seconds", entry.Duration));
    }

    /// <summary>Builds the table afresh, which also undoes any rewrite of the gig-bonus entry.</summary>
    public void InitList()
    {
        if (eventList == null) eventList = [];
        else eventList.Clear();
        m_RewardStart = 0;

        Add(boostType.InstantTap, 900f, 0f);
        Add(boostType.InstantTap, 1000f, 0f);
        Add(boostType.InstantTap, 1200f, 0f);
        Add(boostType.InstantTap, 1300f, 0f);
        Add(boostType.InstantTap, 1400f, 0f);
        Add(boostType.InstantTap, 1500f, 0f);
        Add(boostType.InstantTap, 1600f, 0f);
        Add(boostType.TapBoost, 1.5f, 60f);
        Add(boostType.TapBoost, 1.6f, 60f);
        Add(boostType.TapBoost, 1.7f, 60f);
        Add(boostType.TapBoost, 1.8f, 60f);
        Add(boostType.TapBoost, 1.9f, 60f);
        Add(boostType.TapBoost, 2f, 60f);
        Add(boostType.TapBoost, 2.2f, 30f);
        Add(boostType.TapBoost, 2.5f, 30f);
        Add(boostType.TapBoost, 2.7f, 30f);
        Add(boostType.TapBoost, 3f, 30f);
        Add(boostType.TapBoost, 4f, 15f);
        Add(boostType.TapBoost, 4.5f, 15f);
        Add(boostType.TapBoost, 5f, 15f);
        Add(boostType.StaffIncome, 4f, 120f);
        Add(boostType.StaffIncome, 5f, 120f);
        Add(boostType.StaffIncome, 6f, 120f);
        Add(boostType.StaffIncome, 7f, 120f);
        Add(boostType.StaffIncome, 8f, 120f);
        Add(boostType.StaffIncome, 9f, 120f);
        Add(boostType.StaffIncome, 12f, 120f);
        Add(boostType.StaffIncome, 15f, 120f);
        Add(boostType.StaffIncome, 20f, 120f);

        m_RewardEnd = eventList.Count;
        m_GigBonusId = eventList.Count;
        Add(boostType.GigBonus, 0f, 0f);
    }

    /// <summary>Any reward but the gig bonus, each with the same chance, whatever the player's progress.</summary>
    public EventData GetRandomRewardEvent() => eventList[GameRandom.Range(m_RewardStart, m_RewardEnd)];

    /// <summary>
    /// Returns the table's own entry, not a copy, so a change made through it lasts until the next
    /// InitList.
    /// </summary>
    public EventData GetGigBonusEvent() => eventList[m_GigBonusId];

    private void Add(boostType type, float value, float duration)
    {
        var entry = new EventData(eventList.Count, type, "", "", value, duration);
        Label(entry);
        eventList.Add(entry);
    }
}
