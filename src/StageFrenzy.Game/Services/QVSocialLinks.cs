using StageFrenzy.Engine.Core;
using StageFrenzy.Game.Audio;

namespace StageFrenzy.Game.Services;

/// <summary>The three outside links of a screen: more games, the social page and the short-message
/// page, each with the button sound.</summary>
public sealed class QVSocialLinks : Behaviour
{
    public void OpenMoreGames()
    {
        ButtonSound();
        UrlMoreGames();
    }

    public void OpenFacebookCompanyPage()
    {
        ButtonSound();
        UrlFacebook();
    }

    public void OpenTwitterCompanyPage()
    {
        ButtonSound();
        UrlTwitter();
    }

    public void UrlMoreGames() => OutsideLinks.Open(GameServices.Of(this).Links.MoreGames);

    public void UrlFacebook() => OutsideLinks.OpenSocialPage(GameServices.Of(this).Links);

    public void UrlTwitter() => OutsideLinks.Open(GameServices.Of(this).Links.ShortMessagePage);

    public bool checkPackageAppIsPresent(string package) => InstalledPackages.Contains(package);

    private static void ButtonSound()
    {
        if (AudioManager.Instance is { } audio && audio.IsAlive()) audio.PlayClip(audio.audioButtonClick);
    }
}
