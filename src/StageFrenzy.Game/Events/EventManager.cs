/*
 * Holds the reward table and hands out its entries. Awake builds the table, and InitList can
 * rebuild it at any time. An entry's id is also its index in the list, and the drawable rewards
 * come first with the gig bonus after them, so one index range is enough to keep the bonus out of
 * the random draw.
 */
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Mathematics;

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

    private const string InstantName = "INSTANT BOOST";
    private const string TapName = "TAP BOOST";
    private const string StaffName = "STAFF BOOST";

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

    /// <summary>Builds the table afresh, which also undoes any rewrite of the gig-bonus entry.</summary>
    public void InitList()
    {
        // Clearing keeps the same list object, so holders of the list see the new entries, while
        // an EventData taken earlier is no longer part of the table.
        if (eventList == null) eventList = [];
        else eventList.Clear();
        m_RewardStart = 0;

        // Ids 0 to 6. The description spells out the value by hand, so change the two together;
        // the duration is 0 because the reward is paid at once.
        Add(boostType.InstantTap, InstantName, "900x Tap Income Immediately!", 900f, 0f);
        Add(boostType.InstantTap, InstantName, "1000x Tap Income Immediately!", 1000f, 0f);
        Add(boostType.InstantTap, InstantName, "1200x Tap Income Immediately!", 1200f, 0f);
        Add(boostType.InstantTap, InstantName, "1300x Tap Income Immediately!", 1300f, 0f);
        Add(boostType.InstantTap, InstantName, "1400x Tap Income Immediately!", 1400f, 0f);
        Add(boostType.InstantTap, InstantName, "1500x Tap Income Immediately!", 1500f, 0f);
        Add(boostType.InstantTap, InstantName, "1600x Tap Income Immediately!", 1600f, 0f);
        // Ids 7 to 19. Stronger boosts run shorter: 2X for 60 seconds and 5X for 15 both add 60
        // seconds' worth of normal tap income, while 1.5X for 60 adds 30.
        Add(boostType.TapBoost, TapName, "Tap Income Increased by 1.5X for 60 seconds!", 1.5f, 60f);
        Add(boostType.TapBoost, TapName, "Tap Income Increased by 1.6X for 60 seconds!", 1.6f, 60f);
        Add(boostType.TapBoost, TapName, "Tap Income Increased by 1.7X for 60 seconds!", 1.7f, 60f);
        Add(boostType.TapBoost, TapName, "Tap Income Increased by 1.8X for 60 seconds!", 1.8f, 60f);
        Add(boostType.TapBoost, TapName, "Tap Income Increased by 1.9X for 60 seconds!", 1.9f, 60f);
        Add(boostType.TapBoost, TapName, "Tap Income Increased by 2X for 60 seconds!", 2f, 60f);
        Add(boostType.TapBoost, TapName, "Tap Income Increased by 2.2X for 30 seconds!", 2.2f, 30f);
        Add(boostType.TapBoost, TapName, "Tap Income Increased by 2.5X for 30 seconds!", 2.5f, 30f);
        Add(boostType.TapBoost, TapName, "Tap Income Increased by 2.7X for 30 seconds!", 2.7f, 30f);
        Add(boostType.TapBoost, TapName, "Tap Income Increased by 3X for 30 seconds!", 3f, 30f);
        Add(boostType.TapBoost, TapName, "Tap Income Increased by 4X for 15 seconds!", 4f, 15f);
        Add(boostType.TapBoost, TapName, "Tap Income Increased by 4.5X for 15 seconds!", 4.5f, 15f);
        Add(boostType.TapBoost, TapName, "Tap Income Increased by 5X for 15 seconds!", 5f, 15f);
        // Ids 20 to 28, all running 120 seconds, so only the multiplier sets them apart.
        Add(boostType.StaffIncome, StaffName, "Staff Income Increased by 4X for 120 seconds!", 4f, 120f);
        Add(boostType.StaffIncome, StaffName, "Staff Income Increased by 5X for 120 seconds!", 5f, 120f);
        Add(boostType.StaffIncome, StaffName, "Staff Income Increased by 6X for 120 seconds!", 6f, 120f);
        Add(boostType.StaffIncome, StaffName, "Staff Income Increased by 7X for 120 seconds!", 7f, 120f);
        Add(boostType.StaffIncome, StaffName, "Staff Income Increased by 8X for 120 seconds!", 8f, 120f);
        Add(boostType.StaffIncome, StaffName, "Staff Income Increased by 9X for 120 seconds!", 9f, 120f);
        Add(boostType.StaffIncome, StaffName, "Staff Income Increased by 12X for 120 seconds!", 12f, 120f);
        Add(boostType.StaffIncome, StaffName, "Staff Income Increased by 15X for 120 seconds!", 15f, 120f);
        Add(boostType.StaffIncome, StaffName, "Staff Income Increased by 20X for 120 seconds!", 20f, 120f);

        // Both are read before the gig bonus is added. With 29 rewards in the list each becomes
        // 29: the end of the draw, which is exclusive, and the index the bonus is about to take. A
        // new drawable reward must therefore be added above this line.
        m_RewardEnd = eventList.Count;
        m_GigBonusId = eventList.Count;
        // The value of 0 only holds the place until the entry is rewritten with a coin amount.
        Add(boostType.GigBonus, "GIG BONUS", "Gig Bonus Doubled!", 0f, 0f);
    }

    /// <summary>Any reward but the gig bonus, each with the same chance, whatever the player's progress.</summary>
    public EventData GetRandomRewardEvent() => eventList[GameRandom.Range(m_RewardStart, m_RewardEnd)];

    /// <summary>
    /// Returns the table's own entry, not a copy, so a change made through it lasts until the next
    /// InitList.
    /// </summary>
    public EventData GetGigBonusEvent() => eventList[m_GigBonusId];

    /// <summary>
    /// The count before the append is the new entry's index, which is what keeps id and position
    /// equal.
    /// </summary>
    private void Add(boostType type, string name, string desc, float value, float duration) =>
        eventList.Add(new EventData(eventList.Count, type, name, desc, value, duration));
}
