namespace StageFrenzy.Game.Services;

/// <summary>Every outside address the game opens, from the "Links" section of the settings.
/// An empty address opens nothing.</summary>
public sealed class LinkSettings
{
    public const string SectionName = "Links";

    public string TermsOfService { get; set; } = "";
    public string PrivacyPolicy { get; set; } = "";
    public string RateGame { get; set; } = "";
    public string MoreGames { get; set; } = "";
    /// <summary>The maker's page in the social network's app, used when that app is installed.</summary>
    public string SocialAppPage { get; set; } = "";
    public string SocialWebPage { get; set; } = "";
    public string ShortMessagePage { get; set; } = "";
}
