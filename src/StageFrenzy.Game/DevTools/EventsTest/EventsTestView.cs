namespace StageFrenzy.Game.DevTools.EventsTest;

/// <summary>What the "events-test" scene shows; keys 1–8 pick them in this order.</summary>
public enum EventsTestView
{
    /// <summary>Running tap and staff boosts, the floating reward icon, a speech exchange and a help hint.</summary>
    Overview,
    /// <summary>The reward offer of a tap boost.</summary>
    Offer,
    /// <summary>The confirmation of a staff boost.</summary>
    Received,
    /// <summary>The gig reward with its offer to double the bonus.</summary>
    GigReward,
    /// <summary>The lucky draw's chests lighting up one after another.</summary>
    LuckyDraw,
    /// <summary>The lucky draw's result window after a pick.</summary>
    LuckyResult,
    /// <summary>The instant-boost and gig-bonus pop-ups.</summary>
    Bonus,
    /// <summary>A random joke with its real delays.</summary>
    Joke,
}
