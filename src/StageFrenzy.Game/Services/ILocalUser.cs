namespace StageFrenzy.Game.Services;

/// <summary>The game services' local user: a sign-in reports its outcome (true: signed in) through
/// its callback, on the main loop.</summary>
public interface ILocalUser
{
    void Authenticate(Action<bool> done);
}
