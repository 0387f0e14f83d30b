namespace StageFrenzy.Game.Startup.Consent;

/// <summary>Shows a consent form to the player and reports the choice (true: personalised ads
/// allowed) when the form is dismissed.</summary>
public interface IConsentFormPresenter
{
    void Show(ConsentFormKind kind, Action<bool> chosen);
}
