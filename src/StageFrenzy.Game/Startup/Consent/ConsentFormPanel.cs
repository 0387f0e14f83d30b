using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Content.Languages;
using StageFrenzy.Game.Services;

namespace StageFrenzy.Game.Startup.Consent;

/// <summary>The local consent service's forms as a panel of the current scene: a question and two
/// answers. While it exists it is the service's presenter; the form itself is the child
/// <see cref="goForm"/>, shown only while a question is open.</summary>
public sealed class ConsentFormPanel : Behaviour, IConsentFormPresenter
{
    public static string ConsentQuestion => GameText.Get("consent.question");
    public static string PrivacyQuestion => GameText.Get("consent.privacy_question");

    private Action<bool>? _chosen;

    public GameObject? goForm { get; set; }
    public Text? txtQuestion { get; set; }

    protected override void Awake()
    {
        if (GameServices.Of(this).Consent is LocalConsentService local) local.Presenter = this;
    }

    protected override void OnDestroy()
    {
        if (GameServices.Of(this).Consent is LocalConsentService local && local.Presenter == this) local.Presenter = null;
    }

    public void Show(ConsentFormKind kind, Action<bool> chosen)
    {
        _chosen = chosen;
        if (txtQuestion != null) txtQuestion.text = kind == ConsentFormKind.Consent ? ConsentQuestion : PrivacyQuestion;
        goForm?.SetActive(true);
    }

    public void Allow() => Answer(true);

    public void Decline() => Answer(false);

    private void Answer(bool allowed)
    {
        var chosen = _chosen;
        _chosen = null;
        goForm?.SetActive(false);
        chosen?.Invoke(allowed);
    }
}
