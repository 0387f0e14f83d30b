namespace StageFrenzy.Game.Startup.Consent;

/// <summary>The consent service the game uses; the executable sets it from the settings.</summary>
public static class ConsentInformation
{
    public static IConsentService Service { get; set; } = new LocalConsentService(new ConsentSettings());
}
