namespace StageFrenzy.Game.Home;

/// <summary>Addresses the home screen opens; the executable sets them from its settings.</summary>
public static class StoreSettings
{
    /// <summary>The game's page in the application store (the rate prompt's "sure").</summary>
    public static string StorePageAddress { get; set; } = "";
}
