/*
 * Writes one status line from what the live SocialManager reports: whether a sign-in is running
 * and how the last one ended. The end of a sign-in only sets a flag that the next Update turns
 * into a rewrite, while a text catalogue change rewrites at once.
 */
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Content.Languages;

namespace StageFrenzy.Game.Services;

/// <summary>A line telling the game services' sign-in state (not signed in, signing in, signed in,
/// failed), and the sign-in button's action.</summary>
public sealed class SignInStatus : Behaviour
{

    public Text? txtStatus;

    private readonly Action _stateChanged;
    private SocialManager? _social;
    private bool _pending;

    public SignInStatus() => _stateChanged = () => _pending = true;

    protected override void OnEnable()
    {
        _social = Live;
        if (_social != null) _social.onSocialStateChanged += _stateChanged;
        TextCatalog.Of(gameObject.runtime).Changed += Refresh;
        Refresh();
    }

    protected override void OnDisable()
    {
        // Unsubscribes from the manager stored in OnEnable, not from Live, which may by now be
        // null or another instance.
        if (_social != null) _social.onSocialStateChanged -= _stateChanged;
        TextCatalog.Of(gameObject.runtime).Changed -= Refresh;
        _social = null;
    }

    protected override void Update()
    {
        if (!_pending) return;
        _pending = false;
        Refresh();
    }

    public void SignIn()
    {
        Live?.AuthenticateAppStore();
        // The state event comes only when an attempt ends, so the line is rewritten here to show
        // the running one.
        Refresh();
    }

    private void Refresh()
    {
        if (txtStatus == null) return;
        var social = Live;
        txtStatus.text = social == null ? ""
            : GameText.Get(social.Authenticating ? "sign_in.signing_in"
                : social.LastSignInSucceeded switch { true => "sign_in.signed_in", false => "sign_in.failed", null => "sign_in.not_signed_in" });
    }

    private static SocialManager? Live => SocialManager.Instance is { } s && s.IsAlive() ? s : null;
}
