namespace StageFrenzy.Game.Services;

/// <summary>The analytics façade the screens call; nothing is collected or sent.</summary>
public static class QVAnalytics
{
    public static void LogEvent(string eventCategory, string eventAction, string eventLabel, long value) { }

    public static void InitializeGoogleAnalyticsV4() { }

    public static void LogScreen(string title) { }
}
