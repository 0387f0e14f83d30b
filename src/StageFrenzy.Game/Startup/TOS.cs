/*
 * Handles the terms dialog's buttons: two open links from the game's services, one announces
 * acceptance and one quits. Acceptance only reaches subscribers, held per engine runtime rather
 * than per dialog, so a listener must subscribe under the same runtime and outlasts the dialog
 * until removed.
 */
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Platform;
using StageFrenzy.Game.Services;

namespace StageFrenzy.Game.Startup;

/// <summary>The terms dialog's buttons.</summary>
public sealed class TOS : Behaviour
{
    /// <summary>Raised when the player accepts the terms.</summary>
    public static event Action? OnTOSHyvaksytty { add => Events.Accepted += value; remove => Events.Accepted -= value; }

    private static ClassEvents Events => EngineRuntime.Current.State<ClassEvents>();

    public void AvaaTos() => OpenIfSet(GameServices.Of(this).Links.TermsOfService);

    public void AvaaPrivacy() => OpenIfSet(GameServices.Of(this).Links.PrivacyPolicy);

    public void Hyvaksy() => Events.Accepted?.Invoke();

    public void Lopeta() => Application.Quit();

    private static void OpenIfSet(string url)
    {
        OutsideLinks.Open(url);
    }

    private sealed class ClassEvents
    {
        public Action? Accepted;
    }
}
