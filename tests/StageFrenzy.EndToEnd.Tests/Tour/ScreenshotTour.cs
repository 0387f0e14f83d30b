using System.Globalization;
using StageFrenzy.Game.Home;
using StageFrenzy.Game.Home.Venues;
using StageFrenzy.Game.Startup.Saves;
using StageFrenzy.Game.UI;
using static StageFrenzy.Game.Home.HomeManager;

namespace StageFrenzy.EndToEnd.Tests.Tour;

/// <summary>The launches of the screenshot tour and the pictures each takes. Buttons are pressed by
/// their object paths, so the tour follows them when a screen's layout changes.</summary>
public static class ScreenshotTour
{
    private const int NightclubLevel = (int)gigPlaces.NightClub;

    public static IReadOnlyList<TourLaunch> Launches { get; } = [FirstStart(), FirstDay(), Keyboard(), Records(), Options(), Events(), Ads(), .. Venues()];

    /// <summary>The languages whose texts run longest or need faces of their own, toured again.</summary>
    public static readonly string[] Languages = ["de", "ru", "zh-Hans", "ja"];

    /// <summary>The screens with the most text, in each of <see cref="Languages"/>.</summary>
    public static IReadOnlyList<TourLaunch> InLanguages { get; } =
        [.. Languages.SelectMany(tag => (TourLaunch[])[FirstStart(tag), FirstDay(tag), Records(tag), Events(tag)])];

    /// <summary>A fresh installation's start: consent, terms and the loader. The loader's length
    /// follows the content made in the background, in real time, so the tour leaves there.</summary>
    private static TourLaunch FirstStart(string? language = null) =>
        new TourLaunch("first-start", "--scene", "Start") { FreshInstall = true, Language = language }
            .Shot(40, "consent")
            .Press(70, "Canvas/ConsentForm/Form/Window/Decline")
            .Shot(140, "terms")
            .Press(150, "Canvas/TermsDialog/Window/Accept")
            .Shot(158, "loader");

    /// <summary>The first day at the garage (a fresh record, with its help hint): each shop, the
    /// settings with its save dialogs, and the quit dialog.</summary>
    private static TourLaunch FirstDay(string? language = null)
    {
        var launch = new TourLaunch("first-day", "--scene", "Home") { Language = language }.Shot(150, "home-garage");
        (string Button, string Dialog, string Picture)[] shops =
        [
            ("Staff", DialogNames.Staff, "shop-staff"), ("Equipment", DialogNames.Equipments, "shop-equipment"),
            ("Capacity", DialogNames.Capacity, "shop-stage-gear"), ("PowerUps", DialogNames.PowerUps, "shop-power-ups"),
        ];
        int frame = 170;
        foreach (var (button, dialog, picture) in shops)
        {
            launch.Press(frame, "Canvas/TopButtons/" + button).Shot(frame + 60, picture).Press(frame + 80, $"Canvas/{dialog}/Close");
            frame += 100;
        }
        launch.Press(frame, "Canvas/TopPanel/Settings").Shot(frame + 60, "settings");
        frame = SaveDialogs(launch, frame + 70);
        return launch.Key(frame, "Escape")
            .Key(frame + 40, "Escape").Shot(frame + 100, "quit-dialog").Press(frame + 110, "Canvas/QuitDialog/Stay");
    }

    /// <summary>The first day again, with the keys alone and the focus ring showing: along the
    /// home screen's buttons into the power-ups and the stage gear (the arrows scroll their locked
    /// rows), the list of keys, the settings and their empty list of saves, and out again by Escape
    /// through the quit prompt. The home screen and the prompt look as in the first day but for the
    /// ring, so they are not pictured again.</summary>
    private static TourLaunch Keyboard()
    {
        var launch = new TourLaunch("keyboard", "--scene", "Home")
            .Key(150, "DownArrow").Key(160, "RightArrow").Key(170, "DownArrow").Key(180, "DownArrow").Key(190, "Return");
        ScrollToEnd(launch, 260);
        launch.Shot(345, "focus-power-ups-end").Key(350, "Escape")
            .Key(410, "F1").Shot(440, "focus-keys").Key(450, "F1")
            .Key(460, "LeftArrow").Key(470, "Return");
        ScrollToEnd(launch, 540);
        launch.Shot(620, "focus-stage-gear-end").Key(630, "Escape")
            // From the power-ups button, up to the top right, then across to the gear: the settings.
            .Key(690, "RightArrow").Key(700, "UpArrow").Key(710, "LeftArrow").Key(720, "Return");
        for (int i = 0; i < 7; i++) launch.Key(780 + 10 * i, "DownArrow");
        return launch.Key(850, "Return").Shot(910, "focus-no-saves").Key(920, "Return")
            .Key(980, "Escape").Key(1040, "Escape").Key(1100, "Return");
    }

    /// <summary>A hundred and twenty taps on a fresh band: the first-taps pop-up (after the burst
    /// of taps unlocked the secret one), then the records screen from the "more" row, both tabs.</summary>
    private static TourLaunch Records(string? language = null)
    {
        var launch = new TourLaunch("records", "--scene", "Home") { Language = language };
        for (int i = 0; i < 120; i++) launch.Tap(150 + 3 * i, 270, 480);
        return launch.Shot(520, "achievement-toast")
            .Press(700, "Canvas/TopPanel/More").Press(740, "Canvas/MoreButtons/Records").Shot(800, "records-statistics")
            .Press(810, $"Canvas/{DialogNames.Records}/Achievements").Shot(870, "records-achievements");
    }

    /// <summary>The options page from the settings: its first rows, its keys and save rows by the
    /// focus, then the text at 150 % (chosen there) on the page, the settings, the home screen and a shop.</summary>
    private static TourLaunch Options()
    {
        const string Rows = $"Canvas/{DialogNames.Options}/List/Content/";
        var launch = new TourLaunch("options", "--scene", "Home")
            .Press(150, "Canvas/TopPanel/Settings")
            .Press(210, $"Canvas/{DialogNames.Settings}/Options").Shot(270, "options");
        for (int i = 0; i < 16; i++) launch.Key(280 + 10 * i, "DownArrow");
        launch.Shot(470, "options-keys-save");
        // Back up to the top, where the text size is.
        for (int i = 0; i < 16; i++) launch.Key(480 + 10 * i, "UpArrow");
        return launch
            .Press(700, Rows + "TextSize/Choice").Press(720, Rows + "TextSize/Choice").Shot(780, "options-150")
            .Press(790, $"Canvas/{DialogNames.Options}/Close").Shot(850, "settings-150")
            .Press(860, $"Canvas/{DialogNames.Settings}/Close").Shot(920, "home-150")
            .Press(930, "Canvas/TopButtons/Staff").Shot(990, "shop-staff-150");
    }

    private static void ScrollToEnd(TourLaunch launch, int frame)
    {
        for (int i = 0; i < 8; i++) launch.Key(frame + 10 * i, "DownArrow");
    }

    /// <summary>From the settings: an export and its notice, the list of saves to import with that
    /// export, and the confirmation before it would replace the progress (cancelled). Returns the
    /// frame after, with the settings open again.</summary>
    private static int SaveDialogs(TourLaunch launch, int frame)
    {
        launch.Press(frame, $"Canvas/{DialogNames.Settings}/ExportSave").Shot(frame + 60, "save-exported")
            .Press(frame + 70, $"Canvas/{DialogNames.SaveNotice}/Ok")
            .Press(frame + 110, $"Canvas/{DialogNames.Settings}/ImportSave").Shot(frame + 170, "import-save")
            .Press(frame + 180, $"Canvas/{DialogNames.SaveList}/Row0/Button").Shot(frame + 240, "replace-save")
            .Press(frame + 250, $"Canvas/{DialogNames.ReplaceSave}/Cancel")
            .Key(frame + 290, "Escape");
        return frame + 330;
    }

    /// <summary>The reward pieces over the garage: running boosts with a speech exchange and a help
    /// hint, then each view of the events test scene by its number key.</summary>
    private static TourLaunch Events(string? language = null)
    {
        var launch = new TourLaunch("events", "--scene", "events-test") { Language = language }.Shot(150, "boosts-speech-hint");
        string[] views = ["reward-offer", "reward-received", "gig-reward", "lucky-draw", "lucky-draw-result", "bonus-pop-ups", "speech-bubbles"];
        for (int i = 0; i < views.Length; i++)
            launch.Key(160 + 80 * i, "Alpha" + (i + 2).ToString(CultureInfo.InvariantCulture)).Shot(220 + 80 * i, views[i]);
        return launch;
    }

    /// <summary>The ad test panel: an interstitial (closed with the back key once it may be), then
    /// a rewarded video. The simulated networks have their ads ready after about two seconds.</summary>
    private static TourLaunch Ads() =>
        new TourLaunch("ads", "--scene", "ad-test")
            .Key(300, "Alpha1").Shot(400, "interstitial").Key(700, "Escape")
            .Key(760, "Alpha3").Shot(900, "rewarded-video");

    /// <summary>A gig at each venue in the home scene, started from the developer panel (F9) at
    /// the venue's level with its gear, a full house and the fame to move on; then, below the
    /// stadium, back home early: the gig's reward names the next venue, and the home screen there.
    /// Once the band is home beyond the nightclub, the game asks whether the player likes it.</summary>
    private static IEnumerable<TourLaunch> Venues()
    {
        var venues = VenueTable.All.Select(venue => venue.Key).ToArray();
        for (int v = 0; v < venues.Length; v++)
        {
            var launch = new TourLaunch("venue-" + venues[v], "--scene", "Home").Key(100, "F9");
            int frame = 110;
            for (int i = 0; i < v; i++, frame += 10) launch.Press(frame, "Canvas/DevOptions/IncLevel");
            launch.Press(frame, "Canvas/DevOptions/ShowGig").Key(frame + 10, "F9").Shot(frame + 240, "gig-" + venues[v]);
            if (v == venues.Length - 1) yield return launch;
            else
            {
                launch.Press(frame + 250, "Canvas/GigSkip/Skip");
                if (v == NightclubLevel) launch.Shot(frame + 370, "gig-reward-next-venue");
                launch.Press(frame + 380, $"Canvas/{DialogNames.GigReward}/Accept");
                if (v + 1 > NightclubLevel)
                {
                    if (v == NightclubLevel) launch.Shot(frame + 470, "like-prompt");
                    launch.Press(frame + 480, $"Canvas/{DialogNames.LikeGame}/No");
                }
                launch.Shot(frame + 720, "home-" + venues[v + 1]);
                // Reaching the gig's venue and the next one each made a backup.
                if (v == NightclubLevel)
                {
                    launch.Press(frame + 730, "Canvas/TopPanel/Settings")
                        .Press(frame + 790, $"Canvas/{DialogNames.Settings}/RestoreBackup").Shot(frame + 850, "restore-backup");
                }
                yield return launch;
            }
        }
    }
}
