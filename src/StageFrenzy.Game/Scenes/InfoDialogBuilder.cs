/*
 * Builds the smaller dialogs and returns their game objects for HomeSceneBuilder to put in the
 * dialog list. Each method gets a framed dialog from DialogFrame, adds its labels and buttons, and
 * binds presses to HomeManager or hands the labels to a component on the dialog. Build returns
 * most of them together, while GigMap is called separately. The names passed to DialogFrame must
 * match HomeSceneBuilder.DialogOrder, since the list is put together by name.
 */
using StageFrenzy.Engine.Core;
using StageFrenzy.Game.Content.Art;
using StageFrenzy.Game.Home;
using StageFrenzy.Game.Home.Venues;
using StageFrenzy.Game.Startup.Saves;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.UI;

namespace StageFrenzy.Game.Scenes;

/// <summary>The smaller dialogs: fame, missing gear, settings, credits, rate and like prompts, gig map.</summary>
internal static class InfoDialogBuilder
{
    /// <summary>
    /// Both frames are centred at x 540, the middle of the 1080 wide canvas. Small covers y 590 to
    /// 1410 and Medium 450 to 1550; contents are offset from that centre, so they have 410 and 550
    /// above and below it.
    /// </summary>
    private static readonly Box Small = Box.OnCanvas(540f, 1000f, 900f, 820f);
    private static readonly Box Medium = Box.OnCanvas(540f, 1000f, 940f, 1100f);

    public static GameObject[] Build(HomeManager home, Transform canvas)
    {
        // Settings comes first because the save dialogs work through the SaveActions component on
        // it, so SettingsDialogBuilder has to have attached one. The order of the returned array
        // does not matter, as the caller sorts by name.
        var settings = SettingsDialogBuilder.Build(canvas);
        return
        [
            Fame(canvas),
            Missing(home, canvas),
            settings,
            .. SaveDialogsBuilder.Build(canvas, settings.GetComponent<SaveActions>()!),
            Credits(canvas),
            Rate(home, canvas),
            Like(home, canvas),
        ];
    }

    public static GameObject GigMap(HomeManager home, Transform canvas)
    {
        var dialog = DialogFrame.Build(DialogNames.GigMap, canvas, Medium, "GIG MAP", ArtNames.TitleNeutral);
        dialog.gameObject.AddComponent<GigMapDlg>();
        var t = dialog.transform;
        var ladder = dialog.gameObject.AddComponent<GigMapVenues>();
        ladder.venues = new Text[VenueTable.Count];
        // Venue 0 is the lowest row and each next one is 74 higher, so index 3 is at -160 + 222 =
        // 62. Rows are 66 high, which leaves 8 between them. More venues make the ladder grow up
        // towards the title, so check it against the frame's half height of 550.
        for (int i = 0; i < ladder.venues.Length; i++)
            ladder.venues[i] = HomeUi.Label("Venue" + i, t, new Box(0f, -160f + i * 74f, 800f, 66f), "", 50f, display: true);
        var rows = HomeUi.Node("History", t, new Box(0f, -400f, 820f, 150f));
        var replay = HomeUi.Node("Replay", rows.transform, new Box(0f, 0f, 560f, 140f));
        var btn = replay.AddComponent<GigHistoryBtn>();
        // The manager is read at press time, since it is not assigned until the dialogs have been
        // built. The map is closed before BtnPress runs, so the replay does not begin with the
        // dialog still asked to be open.
        var button = HomeUi.Button("Button", replay.transform, new Box(0f, 0f, 560f, 140f), HomeArt.Find(ArtNames.ButtonAction), () =>
        {
            home.m_DialogManager.CloseDialog(DialogNames.GigMap);
            btn.BtnPress();
        });
        HomeUi.Label("Label", button.transform, new Box(0f, 0f, 520f, 120f), "Replay a gig", 56f, display: true);
        return dialog.gameObject;
    }

    /// <summary>
    /// The texts start empty and the bar runs from 0 to 1; FameDialog receives them all and is the
    /// place to look for what they show.
    /// </summary>
    private static GameObject Fame(Transform canvas)
    {
        var dialog = DialogFrame.Build(DialogNames.Famous, canvas, Small, "FAME", ArtNames.TitleNeutral);
        var fame = dialog.gameObject.AddComponent<FameDialog>();
        var t = dialog.transform;
        fame.txtVenue = HomeUi.Label("Venue", t, new Box(0f, 190f, 800f, 80f), "", 50f, display: true);
        fame.txtFame = HomeUi.Label("Fame", t, new Box(0f, 90f, 800f, 70f), "", 46f, HomeUi.Money);
        fame.sliderFame = HomeUi.Slider("FameBar", t, new Box(0f, 10f, 720f, 50f), HomeArt.Find(ArtNames.SliderTrack), HomeArt.Find(ArtNames.SliderFillFame), 1f);
        fame.txtNext = HomeUi.Label("Next", t, new Box(0f, -180f, 800f, 240f), "", 42f, HomeUi.TextSecondary);
        return dialog.gameObject;
    }

    private static GameObject Missing(HomeManager home, Transform canvas)
    {
        var dialog = DialogFrame.Build(DialogNames.FamousMissingItem, canvas, Small, "NEW GIG OFFER", ArtNames.TitleCapacity);
        var t = dialog.transform;
        // This note is kept on HomeManager and not on a dialog component, so its text has to be
        // set from there before the dialog is of use.
        home.tmpFamousMissing = HomeUi.Label("Note", t, new Box(0f, 60f, 800f, 420f), "", 46f);
        var buy = HomeUi.Button("BuyNow", t, new Box(0f, -290f, 480f, 140f), HomeArt.Find(ArtNames.ButtonAction), home.FamousMissingBuyNowButton);
        HomeUi.Label("Label", buy.transform, new Box(0f, 0f, 440f, 120f), "Buy it now", 56f, display: true);
        return dialog.gameObject;
    }

    private static GameObject Credits(Transform canvas)
    {
        var dialog = DialogFrame.Build(DialogNames.Credits, canvas, Small, "CREDITS", ArtNames.TitleNeutral);
        HomeUi.Label("Text", dialog.transform, new Box(0f, -40f, 800f, 560f),
            "STAGE FRENZY\n\nMade by\nthe Stage Frenzy team\n\nMusic, sound and art\nmade in code by the team\n\nFonts: Luckiest Guy (Apache License 2.0)\nand Nunito (SIL Open Font License)", 42f);
        return dialog.gameObject;
    }

    private static GameObject Rate(HomeManager home, Transform canvas)
    {
        var dialog = DialogFrame.Build(DialogNames.RateGame, canvas, Small, "RATE US", ArtNames.TitleNeutral);
        var t = dialog.transform;
        HomeUi.Label("Text", t, new Box(0f, 90f, 800f, 300f), "Would you rate\nStage Frenzy\nin the store?", 54f);
        Choice(t, "sure", -200f, "Sure!", ArtNames.ButtonAction, home.RateSureButton);
        Choice(t, "later", 200f, "Later", ArtNames.ButtonStaff, home.RateLaterButton);
        return dialog.gameObject;
    }

    private static GameObject Like(HomeManager home, Transform canvas)
    {
        var dialog = DialogFrame.Build(DialogNames.LikeGame, canvas, Small, "HEY!", ArtNames.TitleNeutral);
        var t = dialog.transform;
        HomeUi.Label("Text", t, new Box(0f, 90f, 800f, 300f), "Do you like\nStage Frenzy?", 60f);
        Choice(t, "Yes", -200f, "Yes", ArtNames.ButtonAction, home.LikeYesButton);
        Choice(t, "No", 200f, "No", ArtNames.ButtonStaff, home.LikeNoButton);
        return dialog.gameObject;
    }

    /// <summary>
    /// The pair stands at x -200 and 200 with a width of 340, leaving 60 between the buttons. The
    /// press only runs the given handler: nothing here closes the dialog.
    /// </summary>
    private static void Choice(Transform dialog, string name, float x, string label, string art, Action onClick)
    {
        var button = HomeUi.Button(name, dialog, new Box(x, -240f, 340f, 140f), HomeArt.Find(art), onClick);
        HomeUi.Label("Label", button.transform, new Box(0f, 0f, 300f, 120f), label, 58f, display: true);
    }
}
