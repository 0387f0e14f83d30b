/*
 * Keeps a text line in step with the sign-in state of the live SocialManager. Enabling subscribes
 * to the manager and writes the line; a state change only sets a flag, which the next Update turns
 * into a rewrite. SignIn rewrites at once, since the event is raised only when an attempt ends.
 */
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.UI;

namespace StageFrenzy.Game.Services;

/// <summary>A line telling the game services' sign-in state (not signed in, signing in, signed in,
/// failed), and the sign-in button's action.</summary>
public sealed class SignInStatus : Behaviour
{
    public const string NotSignedIn = "Game services: not signed in";
    public const string SigningIn = "Game services: signing in...";
    public const string SignedIn = "Game services: signed in";
    public const string SignInFailed = "Game services: sign-in failed";

    public Text? txtStatus;

    /// <summary>
    /// Held in a field so that OnDisable removes the same delegate OnEnable added.
    /// </summary>
    private readonly Action _stateChanged;
    private SocialManager? _social;
    private bool _pending;

    public SignInStatus() => _stateChanged = () => _pending = true;

    protected override void OnEnable()
    {
        // Remembered because Live may give another manager, or none, when OnDisable unsubscribes.
        _social = Live;
        if (_social != null) _social.onSocialStateChanged += _stateChanged;
        Refresh();
    }

    protected override void OnDisable()
    {
        if (_social != null) _social.onSocialStateChanged -= _stateChanged;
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
        Refresh();
    }

    private void Refresh()
    {
        if (txtStatus == null) return;
        var social = Live;
        // A running attempt outranks the last result, so a retry after a failure reads as signing
        // in.
        txtStatus.text = social == null ? ""
            : social.Authenticating ? SigningIn
            : social.LastSignInSucceeded switch { true => SignedIn, false => SignInFailed, null => NotSignedIn };
    }

    private static SocialManager? Live => SocialManager.Instance is { } s && s.IsAlive() ? s : null;
}
