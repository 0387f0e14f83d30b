using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Content.Art;
using StageFrenzy.Game.Home.Venues;
using StageFrenzy.Game.Scenes.Kit;
using StageFrenzy.Game.Startup;
using StageFrenzy.Game.Startup.Saves;
using StageFrenzy.Game.UI;

namespace StageFrenzy.Game.Home;

/// <summary>The smaller dialogs: fame, missing gear, settings, credits, rate and like prompts, gig map.</summary>
internal static class InfoDialogBuilder
{
    private static readonly Box Small = Box.OnCanvas(540f, 1000f, 900f, 820f);
    private static readonly Box Medium = Box.OnCanvas(540f, 1000f, 940f, 1100f);

    public static GameObject[] Build(HomeManager home, Transform canvas)
    {
        var settings = SettingsDlgBuilder.Build(canvas);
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
        var dialog = UiKit.Dialog(DialogNames.GigMap, canvas, Medium, "GIG MAP", ArtNames.TitleNeutral, HudBuilder.DialogOrder);
        dialog.gameObject.AddComponent<GigMapDlg>();
        var t = dialog.transform;
        var ladder = dialog.gameObject.AddComponent<GigMapVenues>();
        // The garage at the foot of the ladder, the stadium at its top.
        var foot = new Box(0f, -160f, 800f, 66f);
        ladder.venues = new Text[VenueTable.Count];
        for (int i = 0; i < ladder.venues.Length; i++)
            ladder.venues[i] = UiKit.Label("Venue" + i, t, foot.Below(i, -74f), "", 50f, style: TextStyle.Display);
        var rows = UiKit.Node("History", t, new Box(0f, -400f, 820f, 150f));
        var replay = UiKit.Node("Replay", rows.transform, new Box(0f, 0f, 560f, 140f));
        var btn = replay.AddComponent<GigHistoryBtn>();
        UiKit.Button("Button", replay.transform, new Box(0f, 0f, 560f, 140f), ArtNames.ButtonAction, "Replay a gig", () =>
        {
            home.m_DialogManager.CloseDialog(DialogNames.GigMap);
            btn.BtnPress();
        }, 56f, TextStyle.Display);
        return dialog.gameObject;
    }

    private static GameObject Fame(Transform canvas)
    {
        var dialog = UiKit.Dialog(DialogNames.Famous, canvas, Small, "FAME", ArtNames.TitleNeutral, HudBuilder.DialogOrder);
        var fame = dialog.gameObject.AddComponent<FameDialog>();
        var t = dialog.transform;
        fame.txtVenue = UiKit.Label("Venue", t, new Box(0f, 190f, 800f, 80f), "", 50f, style: TextStyle.Display);
        fame.txtFame = UiKit.Label("Fame", t, new Box(0f, 90f, 800f, 70f), "", 46f, Palette.Coin);
        fame.sliderFame = UiKit.Slider("FameBar", t, new Box(0f, 10f, 720f, 50f), ArtNames.SliderFillFame);
        fame.txtNext = UiKit.Label("Next", t, new Box(0f, -180f, 800f, 240f), "", 42f, Palette.TextSecondary);
        return dialog.gameObject;
    }

    private static GameObject Missing(HomeManager home, Transform canvas)
    {
        var dialog = UiKit.Dialog(DialogNames.FamousMissingItem, canvas, Small, "NEW GIG OFFER", ArtNames.TitleCapacity, HudBuilder.DialogOrder);
        var t = dialog.transform;
        home.tmpFamousMissing = UiKit.Label("Note", t, new Box(0f, 60f, 800f, 420f), "", 46f);
        UiKit.Button("BuyNow", t, new Box(0f, -290f, 480f, 140f), ArtNames.ButtonAction, "Buy it now", home.FamousMissingBuyNowButton, 56f, TextStyle.Display);
        return dialog.gameObject;
    }

    private static GameObject Credits(Transform canvas)
    {
        var dialog = UiKit.Dialog(DialogNames.Credits, canvas, Small, "CREDITS", ArtNames.TitleNeutral, HudBuilder.DialogOrder);
        UiKit.Label("Text", dialog.transform, new Box(0f, -40f, 800f, 560f),
            "STAGE FRENZY\n\nMade by\nthe Stage Frenzy team\n\nMusic, sound and art\nmade in code by the team\n\nFonts: Luckiest Guy (Apache License 2.0)\nand Nunito (SIL Open Font License)", 42f);
        return dialog.gameObject;
    }

    private static GameObject Rate(HomeManager home, Transform canvas)
    {
        var dialog = UiKit.Dialog(DialogNames.RateGame, canvas, Small, "RATE US", ArtNames.TitleNeutral, HudBuilder.DialogOrder);
        var t = dialog.transform;
        UiKit.Label("Text", t, new Box(0f, 90f, 800f, 300f), "Would you rate\nStage Frenzy\nin the store?", 54f);
        Choice(t, "sure", 0, "Sure!", ArtNames.ButtonAction, home.RateSureButton);
        Choice(t, "later", 1, "Later", ArtNames.ButtonStaff, home.RateLaterButton);
        return dialog.gameObject;
    }

    private static GameObject Like(HomeManager home, Transform canvas)
    {
        var dialog = UiKit.Dialog(DialogNames.LikeGame, canvas, Small, "HEY!", ArtNames.TitleNeutral, HudBuilder.DialogOrder);
        var t = dialog.transform;
        UiKit.Label("Text", t, new Box(0f, 90f, 800f, 300f), "Do you like\nStage Frenzy?", 60f);
        Choice(t, "Yes", 0, "Yes", ArtNames.ButtonAction, home.LikeYesButton);
        Choice(t, "No", 1, "No", ArtNames.ButtonStaff, home.LikeNoButton);
        return dialog.gameObject;
    }

    /// <summary>One of the two answers of a prompt, side by side at its foot.</summary>
    private static void Choice(Transform dialog, string name, int index, string label, string art, Action onClick) =>
        UiKit.Button(name, dialog, new Box(0f, -240f, 340f, 140f).InRow(index, 2, 400f), art, label, onClick, 58f, TextStyle.Display);
}
