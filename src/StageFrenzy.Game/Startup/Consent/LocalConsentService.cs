/*
 * Decides whether the player must be asked about ads, asks through the presenter and stores the
 * answer. RequestConsentInfoUpdate has to succeed first: until then the form calls end in an error
 * and the privacy status is undetermined. Each outcome reaches the caller through Post, on the
 * main loop. Reset removes the choice and requires a new update.
 */
using StageFrenzy.Engine.Diagnostics;
using StageFrenzy.Engine.Platform;
using StageFrenzy.Engine.Storage;

namespace StageFrenzy.Game.Startup.Consent;

/// <summary>A consent service that runs on the player's machine: it keeps the player's choice in
/// the preferences store under its own key and shows its forms through a presenter.</summary>
public sealed class LocalConsentService : IConsentService
{
    public const string ChoiceKey = "ConsentService.Choice";

    private readonly ConsentSettings _settings;
    /// <summary>
    /// Lives in memory only, so each new service instance needs its own update even when a choice
    /// is already stored.
    /// </summary>
    private bool _updated;

    public LocalConsentService(ConsentSettings settings) => _settings = settings;

    /// <summary>The dialog that shows the forms; without one a required form fails with an error.</summary>
    public IConsentFormPresenter? Presenter { get; set; }

    /// <summary>The stored choice, or null when the player has not chosen yet.</summary>
    public static bool? StoredChoice => PlayerPrefs.HasKey(ChoiceKey) ? PlayerPrefs.GetInt(ChoiceKey) != 0 : null;

    /// <summary>
    /// A stored refusal is 0, which reads as false and not null, so a player who declined is not
    /// asked again.
    /// </summary>
    private bool FormRequired => _settings.FormRequired && StoredChoice == null;

    public PrivacyOptionsRequirementStatus PrivacyOptionsRequirementStatus =>
        !_updated ? PrivacyOptionsRequirementStatus.Undetermined
        : _settings.PrivacyOptionsRequired ? PrivacyOptionsRequirementStatus.Required
        : PrivacyOptionsRequirementStatus.NotRequired;

    public void RequestConsentInfoUpdate(Action<ConsentError?> done)
    {
        // Returns before _updated is touched, so a failure does not undo an earlier successful
        // update.
        if (_settings.SimulateUpdateFailure)
        {
            Post(done, new ConsentError("Consent information could not be updated: no connection."));
            return;
        }
        _updated = true;
        Post(done, null);
    }

    public void LoadAndShowConsentFormIfRequired(Action<ConsentError?> done)
    {
        if (!_updated) { Post(done, new ConsentError("Consent information has not been updated.")); return; }
        if (!FormRequired) { Post(done, null); return; }
        ShowForm(ConsentFormKind.Consent, done);
    }

    public void ShowPrivacyOptionsForm(Action<ConsentError?> done)
    {
        // Also true before the first update, when the status is still Undetermined.
        if (PrivacyOptionsRequirementStatus != PrivacyOptionsRequirementStatus.Required)
        {
            Post(done, new ConsentError("Privacy options are not required."));
            return;
        }
        ShowForm(ConsentFormKind.PrivacyOptions, done);
    }

    public void Reset()
    {
        PlayerPrefs.DeleteKey(ChoiceKey);
        SaveQuietly();
        _updated = false;
    }

    private void ShowForm(ConsentFormKind kind, Action<ConsentError?> done)
    {
        if (Presenter == null)
        {
            Post(done, new ConsentError("No consent form can be shown."));
            return;
        }
        Presenter.Show(kind, allowed =>
        {
            // Stored and saved before done is posted, so the caller's callback already sees the
            // new choice. A save that fails with an IOException is logged and still reported as
            // success.
            PlayerPrefs.SetInt(ChoiceKey, allowed ? 1 : 0);
            SaveQuietly();
            Post(done, null);
        });
    }

    private static void SaveQuietly()
    {
        try { PlayerPrefs.Save(); }
        catch (IOException e) { Log.Warning($"Could not store the consent choice: {e.Message}"); }
    }

    /// <summary>
    /// Deferring even immediate results means callers can rely on done running after their own call
    /// has returned.
    /// </summary>
    private static void Post(Action<ConsentError?> done, ConsentError? error) => Application.MainThread.Post(() => done(error));
}
