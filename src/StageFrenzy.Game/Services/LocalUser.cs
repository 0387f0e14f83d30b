using StageFrenzy.Engine.Platform;
using StageFrenzy.Engine.Timing;

namespace StageFrenzy.Game.Services;

/// <summary>The local user of the desktop, where no game-services platform is connected: a sign-in
/// succeeds after a short wait, and the outcome arrives on the main loop between frames, as a
/// platform's callback would.</summary>
public sealed class LocalUser : ILocalUser
{
    public const float SignInSeconds = 0.5f;

    public void Authenticate(Action<bool> done)
    {
        float due = Time.unscaledTime + SignInSeconds;
        Action? poll = null;
        poll = () =>
        {
            if (Time.unscaledTime >= due) done(true);
            else Application.MainThread.Post(poll!);
        };
        Application.MainThread.Post(poll);
    }
}
