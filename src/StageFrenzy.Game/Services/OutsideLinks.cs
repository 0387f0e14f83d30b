using StageFrenzy.Engine.Platform;
using StageFrenzy.Game.Content.Languages;
using StageFrenzy.Game.UI;

namespace StageFrenzy.Game.Services;

/// <summary>Opens the outside addresses of the <see cref="LinkSettings"/> in the system browser.</summary>
public static class OutsideLinks
{
    /// <summary>The social network's app, whose page link is used when it is installed.</summary>
    public const string SocialAppPackage = "com.facebook.katana";

    /// <summary>Opens the address; an empty one opens nothing. Where no browser can be opened, the
    /// scene's notice says so and gives the address.</summary>
    public static void Open(string address)
    {
        if (address.Length > 0)
            Application.OpenURL(address, () => PlatformNotice.Show(GameText.Format("links.not_opened", ("address", address))));
    }

    /// <summary>The maker's page on the social network: in its app when installed, else on the web.</summary>
    public static void OpenSocialPage(LinkSettings links)
    {
        Open(InstalledPackages.Contains(SocialAppPackage) ? links.SocialAppPage : links.SocialWebPage);
    }
}
