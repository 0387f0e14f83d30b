/*
 * Switches a test scene between reward views, each a fixed state of the pieces that
 * EventsTestScene stores in the public fields. Start, the number keys and the scene's button
 * callbacks all go through Show, which first clears what an earlier view left behind and then sets
 * up the new one. Pieces that are null are skipped, so a scene may leave some out. Choosing the
 * current view again runs the same steps and restarts it.
 */
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Input;
using StageFrenzy.Game.Events;
using StageFrenzy.Game.UI;

namespace StageFrenzy.Game.DevTools.EventsTest;

/// <summary>Puts the "events-test" scene into one of its views on its first frame, and into another
/// when a key 1–8 is pressed.</summary>
public sealed class EventsTestController : Behaviour
{
    /// <summary>
    /// A key's index is cast to EventsTestView, so this order must follow the enum's values: Alpha1
    /// is index 0 and shows the view with value 0.
    /// </summary>
    private static readonly KeyCode[] s_keys =
        [KeyCode.Alpha1, KeyCode.Alpha2, KeyCode.Alpha3, KeyCode.Alpha4, KeyCode.Alpha5, KeyCode.Alpha6, KeyCode.Alpha7, KeyCode.Alpha8];

    public EventsTestView view;
    public DialogManager? dialogs;
    public EventManager? events;
    public SpeechManager? speech;
    public EventIcon? tapBoost;
    public EventIcon? staffBoost;
    public RewardArea? rewardIcon;
    public RewardEvent? offer;
    public RewardEvent? received;
    public GigRewardDlg? gigReward;
    public LuckyDrawEvent? luckyDraw;
    public InstantBoost? instantBoost;
    public GigBonus? gigBonus;
    public SpeechBubble[] bubbles = [];
    public GameObject? help;

    protected override void Start() => Show(view);

    protected override void Update()
    {
        for (int i = 0; i < s_keys.Length; i++)
            if (Input.GetKeyDown(s_keys[i])) Show((EventsTestView)i);
    }

    public void Show(EventsTestView next)
    {
        view = next;
        // Drops a PopGigBonus still waiting from the Bonus view; without this, leaving that view
        // within 0.8 seconds would let the pop-up appear over the next one.
        CancelInvoke();
        dialogs?.CloseAllDialogs();
        received?.gameObject.SetActive(false);
        instantBoost?.gameObject.SetActive(false);
        gigBonus?.gameObject.SetActive(false);
        bool overview = next == EventsTestView.Overview;
        help?.SetActive(overview);
        rewardIcon?.gameObject.SetActive(overview);
        foreach (var bubble in bubbles) bubble.gameObject.SetActive(false);
        if (!overview)
        {
            tapBoost?.gameObject.SetActive(false);
            staffBoost?.gameObject.SetActive(false);
        }

        switch (next)
        {
            case EventsTestView.Overview:
                tapBoost?.StartBoost(60f, 1.5f, EventManager.boostType.TapBoost);
                // Set after StartBoost so that the icon shows a boost part way through, at 22
                // against the 60 it was started with.
                if (tapBoost != null) tapBoost._timer = 22f;
                staffBoost?.StartBoost(120f, 12f, EventManager.boostType.StaffIncome);
                if (staffBoost != null) staffBoost._timer = 85f;
                // The longest line of the table, all three members at once.
                Say(speech?.speechList.ElementAtOrDefault(16), immediately: true);
                break;
            case EventsTestView.Offer:
                if (offer != null && dialogs != null && events != null)
                {
                    offer.gameObject.SetActive(true);
                    // The fixed index needs at least 13 entries in the event list, and the
                    // Received view needs 21.
                    offer.Show(DialogNames.RewardEvent, events.eventList[12], dialogs);
                }
                break;
            case EventsTestView.Received:
                if (received != null && dialogs != null && events != null)
                {
                    received.gameObject.SetActive(true);
                    received.Show(DialogNames.RewardReceived, dialogs, events.eventList[20]);
                }
                break;
            case EventsTestView.GigReward:
                if (gigReward != null && dialogs != null)
                {
                    gigReward.goFamousGroup?.SetActive(false);
                    gigReward.goGigBonusGroup?.SetActive(true);
                    gigReward.Show(true, dialogs, 2500);
                }
                break;
            case EventsTestView.LuckyDraw:
                luckyDraw?.Show();
                break;
            case EventsTestView.LuckyResult:
                // Repeats the LuckyDraw step and then calls the second chest's handler, so the
                // result appears without a tap.
                luckyDraw?.Show();
                luckyDraw?.Button_Chest2();
                break;
            case EventsTestView.Bonus:
                instantBoost?.Show("1800");
                // The amount is set while the pop-up is still inactive; PopGigBonus activates it
                // 0.8 seconds later, so the two pop-ups do not start together.
                gigBonus?.SetGigBonus(750);
                Invoke(nameof(PopGigBonus), 0.8f);
                break;
            case EventsTestView.Joke:
                Say(speech?.GetRandomJoke(), immediately: false);
                break;
        }
    }

    public void PopGigBonus() => gigBonus?.gameObject.SetActive(true);

    private void Say(SpeechEvent? exchange, bool immediately)
    {
        // The exchange is null when there is no speech manager or the list is too short for the
        // wanted index. Three bubbles are required because line i goes to bubble i.
        if (exchange == null || bubbles.Length < 3) return;
        SpeechData[] lines = [exchange.speech1, exchange.speech2, exchange.speech3];
        for (int i = 0; i < 3; i++)
        {
            // A member with an empty text has nothing to say, so its bubble stays hidden as Show
            // left it.
            if (lines[i].txt.Length == 0) continue;
            bubbles[i].ShowSpeechBubble(lines[i].txt, lines[i].duration, immediately ? 0f : lines[i].delay);
        }
    }
}
