namespace StageFrenzy.Game.Startup.Consent;

public enum ConsentFormKind
{
    /// <summary>The first-start consent form.</summary>
    Consent,
    /// <summary>The form that lets the player change an earlier choice.</summary>
    PrivacyOptions,
}
