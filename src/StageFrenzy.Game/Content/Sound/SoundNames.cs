/*
 * Fixed strings that identify the generated clips across synthesis, cache and lookup. SoundBank
 * keys its clips by them with ordinal comparison, so they must be unique and match in case, and
 * SoundCache derives each entry's name from them, so a renamed clip misses its old entry and is
 * synthesised again.
 */
using StageFrenzy.Game.Events;

namespace StageFrenzy.Game.Content.Sound;

/// <summary>The names of every generated clip (also their file names when exported).</summary>
public static class SoundNames
{
    public const string Button = "Button";
    public const string BackButton = "BackButton";
    public const string DialogOpen = "DialogOpen";
    public const string DialogClose = "DialogClose";
    public const string SubMenuOpen = "SubMenuOpen";
    public const string SubMenuClose = "SubMenuClose";
    public const string TouchOk = "TouchOk";
    public const string TouchError = "TouchError";
    public const string Tap = "Tap";
    public const string Coin = "Coin";
    public const string CoinIdle = "CoinIdle";
    public const string PopIn = "PopIn";
    public const string Whoosh = "Whoosh";
    public const string BoostStart = "BoostStart";
    public const string InstantReward = "InstantReward";
    public const string GigBonus = "GigBonus";
    public const string AchievementUnlocked = "AchievementUnlocked";

    /// <summary>
    /// SoundBank.MenuLoops cuts this clip into separately named loops, which are exported beside
    /// it.
    /// </summary>
    public const string MenuLoop = "MenuLoop";
    /// <summary>One second of silence: the background player's track while the home scene's own
    /// music sources play.</summary>
    public const string Silence = "Silence";
    /// <summary>
    /// A gig song is made only if SoundBank.Songs pairs its name with a composer; a constant added
    /// here alone yields no clip.
    /// </summary>
    public const string GigGarage = "GigGarage";
    public const string GigPub = "GigPub";
    public const string GigBar = "GigBar";
    public const string GigClub = "GigClub";
    public const string GigPark = "GigPark";
    public const string GigConcertHall = "GigConcertHall";
    public const string GigArena = "GigArena";
    public const string GigStadium = "GigStadium";
}
