/*
 * Builds four reward dialogs for the home screen on frames from DialogFrame.Build. Each method
 * adds the event component to the frame's object, creates the pictures, texts and buttons under
 * it, and stores those that change later in the component's fields. Button presses go either to
 * the new component or to HomeManager. GigReward and LuckyDraw also store their component on the
 * HomeManager they are given, so it must exist before they run.
 */
using StageFrenzy.Engine.Core;
using StageFrenzy.Game.Content.Art;
using StageFrenzy.Game.Events;
using StageFrenzy.Game.Home;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.UI;

namespace StageFrenzy.Game.Scenes;

/// <summary>The reward offer, the reward-received dialog, the gig reward dialog and the lucky draw.</summary>
internal static class RewardDialogBuilder
{
    /// <summary>
    /// Centred at (540, 1000) on the canvas, so the frame spans 80 to 1000 across and 550 to 1450
    /// up.
    /// </summary>
    private static readonly Box DialogBox = Box.OnCanvas(540f, 1000f, 920f, 900f);

    /// <summary>
    /// Title and description start empty and are reached through the RewardEvent's fields. The
    /// component is added before the watch button because that button calls its AcceptWatchAd.
    /// </summary>
    public static GameObject Offer(HomeManager home, Transform canvas)
    {
        var dialog = DialogFrame.Build("RewardEvent", canvas, DialogBox, "FREE REWARD", ArtNames.TitleNeutral);
        var reward = dialog.gameObject.AddComponent<RewardEvent>();
        reward.m_CommonDialog = dialog;
        var t = dialog.transform;
        // The three boost pictures share one box and would cover one another if shown together, so
        // each is handed over as its own object to be switched separately.
        reward.goTapBoost = HomeUi.Image("TapBoost", t, new Box(0f, 200f, 200f, 200f), HomeArt.Find(ArtNames.BoostTap)).gameObject;
        reward.goStaffBoost = HomeUi.Image("StaffBoost", t, new Box(0f, 200f, 200f, 200f), HomeArt.Find(ArtNames.BoostStaff)).gameObject;
        reward.goInstantBoost = HomeUi.Image("InstantBoost", t, new Box(0f, 200f, 200f, 200f), HomeArt.Find(ArtNames.BoostInstant)).gameObject;
        reward.tmpTitle = HomeUi.Label("EventTitle", t, new Box(0f, 40f, 820f, 80f), "", 58f, HomeUi.Money, display: true);
        reward.tmpDescription = HomeUi.Label("Description", t, new Box(0f, -80f, 800f, 150f), "", 44f);
        var watch = HomeUi.Button("Watch", t, new Box(0f, -300f, 560f, 140f), HomeArt.Find(ArtNames.ButtonAction), reward.AcceptWatchAd);
        HomeUi.Image("Video", watch.transform, new Box(-210f, 0f, 90f, 90f), HomeArt.Find(ArtNames.RewardVideo));
        HomeUi.Label("Label", watch.transform, new Box(40f, 0f, 420f, 120f), "Watch video", 54f, display: true);
        return dialog.gameObject;
    }

    /// <summary>
    /// Reuses RewardEvent with just the frame and the description set; its title and boost picture
    /// fields stay unset here. The order is one above HudBuilder.DialogOrder, and the frame is not
    /// closable, so the player leaves through Claim.
    /// </summary>
    public static RewardEvent Received(HomeManager home, Transform canvas)
    {
        var dialog = DialogFrame.Build("RewardReceived", canvas, DialogBox, "REWARD", ArtNames.TitleNeutral, HudBuilder.DialogOrder + 1, closable: false);
        var reward = dialog.gameObject.AddComponent<RewardEvent>();
        reward.m_CommonDialog = dialog;
        var t = dialog.transform;
        HomeUi.Image("Gift", t, new Box(0f, 200f, 200f, 200f), HomeArt.Find(ArtNames.RewardGift));
        reward.tmpDescription = HomeUi.Label("Description", t, new Box(0f, -40f, 800f, 220f), "", 48f);
        var claim = HomeUi.Button("Claim", t, new Box(0f, -300f, 480f, 140f), HomeArt.Find(ArtNames.ButtonAction), home.ClaimReward);
        HomeUi.Label("Label", claim.transform, new Box(0f, 0f, 440f, 120f), "Claim", 58f, display: true);
        return reward;
    }

    /// <summary>
    /// The venue group and the bonus group occupy the same box, so they are meant to be shown one
    /// at a time through their two fields. The answers are 380 wide and centred at -210 and 210,
    /// which leaves 40 between them.
    /// </summary>
    public static GameObject GigReward(HomeManager home, Transform canvas)
    {
        var dialog = DialogFrame.Build("GigRewardDlg", canvas, DialogBox, "GREAT GIG!", ArtNames.TitleNeutral, closable: false);
        var gig = dialog.gameObject.AddComponent<GigRewardDlg>();
        var t = dialog.transform;
        var famous = HomeUi.Node("FamousGroup", t, new Box(0f, 220f, 820f, 200f));
        HomeUi.Label("Heading", famous.transform, new Box(0f, 45f, 800f, 70f), "You made it to the", 44f, HomeUi.TextSecondary);
        gig.tmpNewGigPlace = HomeUi.Label("NewGigPlace", famous.transform, new Box(0f, -35f, 800f, 90f), "", 70f, HomeUi.Money, display: true);
        var bonusGroup = HomeUi.Node("GigBonusGroup", t, new Box(0f, 220f, 820f, 200f));
        HomeUi.Label("Heading", bonusGroup.transform, new Box(0f, 0f, 800f, 120f), "The crowd loved it!", 56f, display: true);
        gig.goFamousGroup = famous;
        gig.goGigBonusGroup = bonusGroup;
        gig.tmpBonus = HomeUi.Label("Bonus", t, new Box(0f, 60f, 820f, 90f), "", 64f, HomeUi.Money, display: true);
        gig.tmpWatchAd = HomeUi.Label("WatchAd", t, new Box(0f, -40f, 820f, 70f), "", 38f, HomeUi.TextSecondary);
        var accept = HomeUi.Button("Accept", t, new Box(-210f, -280f, 380f, 140f), HomeArt.Find(ArtNames.ButtonAction), home.AcceptGigBonus);
        HomeUi.Label("Label", accept.transform, new Box(0f, 0f, 340f, 120f), "Collect", 56f, display: true);
        var twice = HomeUi.Button("Double", t, new Box(210f, -280f, 380f, 140f), HomeArt.Find(ArtNames.ButtonEquipment), home.DoubleGigBonus);
        HomeUi.Image("Video", twice.transform, new Box(-130f, 0f, 80f, 80f), HomeArt.Find(ArtNames.RewardVideo));
        HomeUi.Label("Label", twice.transform, new Box(40f, 0f, 260f, 120f), "x2", 64f, display: true);
        // Holds the whole button, so switching it off takes the video icon and the "x2" with it.
        gig.goDoubleButton = twice.gameObject;
        home.m_GigRewardDlg = gig;
        return dialog.gameObject;
    }

    /// <summary>
    /// Returns the dialog's object, while the component itself is reached through home. The chests
    /// are plain pictures centred at -280, 0 and 280; at 220 wide they stand 60 apart.
    /// </summary>
    public static GameObject LuckyDraw(HomeManager home, Transform canvas)
    {
        var dialog = DialogFrame.Build("LuckyDrawEvent", canvas, DialogBox, "LUCKY DRAW", ArtNames.TitleNeutral);
        home.m_LuckyDrawEvent = dialog.gameObject.AddComponent<LuckyDrawEvent>();
        for (int i = 0; i < 3; i++)
            HomeUi.Image("Chest" + (i + 1), dialog.transform, new Box((i - 1) * 280f, 0f, 220f, 220f), HomeArt.Find(ArtNames.ChestsClosed[i]));
        return dialog.gameObject;
    }
}
