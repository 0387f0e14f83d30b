namespace StageFrenzy.Game.Startup.Consent;

/// <summary>The consent operations the game relies on. Callbacks arrive on the main loop; a null
/// error means success.</summary>
public interface IConsentService
{
    void RequestConsentInfoUpdate(Action<ConsentError?> done);
    void LoadAndShowConsentFormIfRequired(Action<ConsentError?> done);
    PrivacyOptionsRequirementStatus PrivacyOptionsRequirementStatus { get; }
    void ShowPrivacyOptionsForm(Action<ConsentError?> done);
    void Reset();
}
