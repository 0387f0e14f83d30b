/*
 * Builds a scene that shows the reward icons, pop-ups and dialogs over the garage without playing
 * the game up to them. Build makes the services, camera and band first, then the canvas, and hands
 * each piece to one EventsTestController, which picks what is visible from its first frame on.
 * Buttons inside the pieces lead back to the controller's Show, so a tap moves between views just
 * as a key does. The dialog manager comes last because its list needs the finished dialogs.
 */
using System.Numerics;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.Rendering;
using StageFrenzy.Engine.Scenes;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Audio;
using StageFrenzy.Game.Content.Art;
using StageFrenzy.Game.Content.Sound;
using StageFrenzy.Game.Events;
using StageFrenzy.Game.Home;
using StageFrenzy.Game.Home.Band;
using StageFrenzy.Game.Home.Venues;
using StageFrenzy.Game.Scenes.Kit;
using StageFrenzy.Game.Services;
using StageFrenzy.Game.UI;

namespace StageFrenzy.Game.DevTools.EventsTest;

/// <summary>
/// "events-test": the reward pieces over the garage and its band as the home screen frames them,
/// for screenshots and trying them by hand. It opens on the overview; keys 1–8 switch between the
/// views of <see cref="EventsTestView"/>.
/// </summary>
public static class EventsTestScene
{
    public const string Name = "events-test";
    private const int PopUpOrder = 15;

    public static void Register() => SceneManager.Register(Name, Build);

    public static void Build()
    {
        ServicesBuilder.Ensure();
        var events = ServicesBuilder.Events();
        var speech = new GameObject("SpeechManager").AddComponent<SpeechManager>();

        var camGo = new GameObject("Main Camera");
        camGo.transform.localPosition = new Vector3(0f, 0f, -10f);
        var cam = camGo.AddComponent<Camera>();
        cam.backgroundColor = Palette.Night;
        CameraShots.Attach(cam);
        var bubbles = Band();

        var canvasGo = UiKit.Canvas("Canvas").gameObject;
        UiKit.FocusRing();
        var raycaster = canvasGo.GetComponent<GraphicRaycaster>()!;
        var canvas = canvasGo.transform;
        ButtonRow(canvas);

        // Created before the reward pieces because their callbacks capture it. They run only on a
        // later press, when the fields set below are filled.
        var controller = new GameObject("EventsTest").AddComponent<EventsTestController>();
        controller.view = EventsTestView.Overview;
        controller.events = events;
        controller.speech = speech;
        controller.bubbles = bubbles;
        // The HudBuilder boxes put the icons where the home HUD defines them, so a change to that
        // layout shows up here too.
        controller.tapBoost = RewardIconsBuilder.BoostIcon("TapBoostIcon", canvas, HudBuilder.TapBoostBox, ArtNames.BoostTap, HomeSounds.Clip(SoundNames.BoostStart));
        controller.staffBoost = RewardIconsBuilder.BoostIcon("StaffBoostIcon", canvas, HudBuilder.StaffBoostBox, ArtNames.BoostStaff, HomeSounds.Clip(SoundNames.BoostStart));
        controller.rewardIcon = RewardIconsBuilder.RewardIcon("RewardArea", canvas, HudBuilder.RewardIconBox,
            ArtNames.RewardGift, RewardArea.rewardTypes.RewardEvent, () => controller.Show(EventsTestView.Offer));
        // The first three points have x 150, 410 and 670, the centres of the first three images
        // from ButtonRow; moving that row or changing its step means changing these as well.
        controller.help = HelpPanelBuilder.Build(canvas, new HelpTargets(new(150f, 380f), new(410f, 380f), new(670f, 380f), new(396f, 800f), new(540f, 600f))).gameObject;
        controller.instantBoost = RewardIconsBuilder.InstantBoostPopUp(canvas, HudBuilder.InstantBoostBox, PopUpOrder, HomeSounds.Clip(SoundNames.InstantReward));
        // Above the stage hint's hand, which points at the drum.
        controller.gigBonus = RewardIconsBuilder.GigBonusPopUp(canvas, Box.OnCanvas(540f, 1000f, 440f, 150f), PopUpOrder, HomeSounds.Clip(SoundNames.GigBonus));

        controller.offer = RewardEventBuilder.Offer(canvas);
        // The first callback leads to the Bonus view and the second to Received, whose own
        // callback then leads to Bonus.
        controller.gigReward = GigRewardDlgBuilder.Build(canvas, () => controller.Show(EventsTestView.Bonus), () => controller.Show(EventsTestView.Received));
        controller.luckyDraw = LuckyDrawEventBuilder.Build(canvas);
        controller.received = RewardEventBuilder.Received(canvas, () => controller.Show(EventsTestView.Bonus));
        var manager = canvasGo.AddComponent<DialogManager>();
        // The received dialog is left out of this list, so CloseAllDialogs does not reach it
        // through here and the controller's Show deactivates it itself.
        manager.m_Dialogs = [controller.offer.gameObject, controller.gigReward.gameObject, controller.luckyDraw.gameObject];
        manager.m_MainGraphicRaycaster = raycaster;
        controller.dialogs = manager;
    }

    /// <summary>The garage with the band at rest, each member with a speech bubble.</summary>
    private static SpeechBubble[] Band()
    {
        var stage = new GameObject("Stage");
        var venue = GarageVenue.Build();
        venue.transform.SetParent(stage.transform, false);
        // At rest: the neighbours come by only for a gig.
        venue.GetComponent<GigPlace>()!.extraAudience?.gameObject.SetActive(false);
        var states = BandBuilder.BuildBandStates(stage.transform);
        // The builder returns the band's states indexed by the BandStates enum; only the garage
        // one is switched on here.
        var garage = states[(int)HomeManager.BandStates.Garage];
        garage.SetActive(true);
        // The bubbles have to be built before the lookup below, which finds them by path under the
        // garage state.
        SpeechBubbleBuilder.Build(states, HomeSounds.Clip(SoundNames.PopIn));
        var bubbles = new SpeechBubble[3];
        // Index i takes member i + 1, so bubbles[0] belongs to BandMember1_Idle. The controller
        // pairs speech1 to speech3 with this order, so changing it would give lines to the wrong
        // member. A missing object fails here, at build time.
        for (int i = 0; i < 3; i++)
            bubbles[i] = garage.transform.Find($"BandMember{i + 1}_Idle/{SpeechBubbleBuilder.ObjectName}")!.gameObject.GetComponent<SpeechBubble>()!;
        return bubbles;
    }

    /// <summary>Three inert catalogue buttons for the help pointer to point at.</summary>
    private static void ButtonRow(Transform canvas)
    {
        string[] backs = [ArtNames.ButtonStaff, ArtNames.ButtonEquipment, ArtNames.ButtonCapacity, ArtNames.ButtonPowerUp];
        string[] icons = [ArtNames.HomeStaff, ArtNames.HomeEquipment, ArtNames.HomeCapacity, ArtNames.HomePowerUps];
        for (int i = 0; i < 4; i++)
        {
            // Four images 260 apart and centred on 540 lie at x 150, 410, 670 and 930. They are
            // plain images without a click handler, which makes them inert.
            var button = UiKit.Image("Button" + i, canvas, Box.OnCanvas(540f, HudBuilder.CatalogueRowY, 240f, 220f).InRow(i, 4, 260f), backs[i]);
            UiKit.Image("Icon", button.transform, new Box(0f, 10f, 140f, 140f), icons[i]);
        }
    }
}
