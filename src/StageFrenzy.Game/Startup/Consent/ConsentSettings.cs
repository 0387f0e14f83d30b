namespace StageFrenzy.Game.Startup.Consent;

/// <summary>How the local consent service behaves, from the "Consent" section of the settings.</summary>
public sealed class ConsentSettings
{
    public const string SectionName = "Consent";

    /// <summary>A consent form must be shown while no choice is stored.</summary>
    public bool FormRequired { get; set; } = true;
    /// <summary>The settings dialog offers the privacy options form.</summary>
    public bool PrivacyOptionsRequired { get; set; } = true;
    /// <summary>For tests: the information update fails as if offline.</summary>
    public bool SimulateUpdateFailure { get; set; }
}
