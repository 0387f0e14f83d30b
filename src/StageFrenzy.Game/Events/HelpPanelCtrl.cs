/*
 * Picks tutorial hints from the player's level, sub-level and purchases, and passes each to HelpUI
 * as an animation trigger plus a text. Start makes the first draw; after that Update redraws on a
 * timer or when the bonus event has set a flag. UpdateTriggerList does the choosing, and
 * _currentIndex remembers what is showing so that triggers fire on a change of hint.
 */
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.Timing;
using StageFrenzy.Game.Core;
using StageFrenzy.Game.Home;

namespace StageFrenzy.Game.Events;

/// <summary>Guides a new player through the first venue: collects the hints that apply to the
/// record, shows one of them at random, draws again every few seconds and whenever the bonuses
/// change, hides the hint during gigs and switches itself off for good once the band has moved on.</summary>
public sealed class HelpPanelCtrl : Behaviour
{
    public const string DisableTrigger = "Disable";

    public HelpUI? helpUI;
    /// <summary>Seconds between draws of the hint.</summary>
    public float changeTime = 5f;
    public GameManager? gm;
    public HomeManager? hm;
    /// <summary>The hints that apply now, as numbers 0–3.</summary>
    public List<int>? animTriggersList;
    public float _timer;
    /// <summary>The hint on screen, or −1 for none.</summary>
    public int _currentIndex = -1;
    public bool _eventsSubscribed;
    /// <summary>
    /// Indexed by hint number, so the order must match the numbers added in UpdateTriggerList and
    /// the cases of its switch.
    /// </summary>
    public string[] strTriggers = ["TapUpgrade", "IdleUpgrade", "TapProgress", "BuySpotlight"];
    public bool _HandleOnBonusesChangedPending;

    private readonly Action _onBonusesChanged;

    public HelpPanelCtrl() => _onBonusesChanged = HandleOnBonusesChanged;

    protected override void Start()
    {
        gm = GameManager.Instance;
        hm = HomeManager.Instance;
        if (Player.Level > 0)
        {
            gameObject.SetActive(false);
            return;
        }
        animTriggersList = new List<int>(4);
        UpdateTriggerList();
    }

    protected override void OnEnable()
    {
        if (_eventsSubscribed) return;
        _eventsSubscribed = true;
        PlayerData.OnBonusesChanged += _onBonusesChanged;
    }

    protected override void OnDisable()
    {
        if (!_eventsSubscribed) return;
        _eventsSubscribed = false;
        PlayerData.OnBonusesChanged -= _onBonusesChanged;
    }

    /// <summary>
    /// Only sets a flag; the next Update does the redraw, so several changes before it cost one
    /// draw.
    /// </summary>
    public void HandleOnBonusesChanged() => _HandleOnBonusesChangedPending = true;

    protected override void Update()
    {
        if (_HandleOnBonusesChangedPending)
        {
            _HandleOnBonusesChangedPending = false;
            _timer = 0f;
            UpdateTriggerList();
        }
        _timer += Time.deltaTime;
        // Checked after the pending redraw, so a hint drawn during a gig is withdrawn in the same
        // frame. Holding the timer at zero makes the next timed draw wait a full changeTime after
        // the gig.
        if (InGig())
        {
            if (_currentIndex >= 0)
            {
                _currentIndex = -1;
                Fire(DisableTrigger);
            }
            _timer = 0f;
        }
        else if (_timer > changeTime) UpdateTriggerList();
    }

    public void UpdateTriggerList()
    {
        gm ??= GameManager.Instance;
        _timer = 0f;
        animTriggersList ??= new List<int>(4);
        animTriggersList.Clear();
        var player = Player;
        if (player.Level > 0)
        {
            gameObject.SetActive(false);
            return;
        }

        bool noStaff = player.GetStuffCount(0) == 0;
        // Hints 1 and 0 exclude each other, as do 2 and 3, so at most two compete. With no staff
        // at sub-level 0 the list is [1, 2], each a possible draw.
        if (noStaff) animTriggersList.Add(1);
        if (player.GetEquipCount(0) == 0 && !noStaff) animTriggersList.Add(0);
        if (player.SubLevel == 0) animTriggersList.Add(2);
        if (player.SubLevel == 4 && player.GetCapacityCount(0) == 0) animTriggersList.Add(3);

        if (animTriggersList.Count == 0)
        {
            Fire(DisableTrigger);
            _currentIndex = -1;
            return;
        }

        int hint = animTriggersList[GameRandom.Range(0, animTriggersList.Count)];
        // Drawing the hint already on screen leaves its animation running; the reset to −1 on
        // hiding lets the same hint fire again later.
        if (hint == _currentIndex) return;
        _currentIndex = hint;
        Fire(strTriggers[hint]);
        switch (hint)
        {
            case 0: helpUI?.ChangeBuyTap(); break;
            case 1: helpUI?.ChangeBuyIdle(); break;
            case 2: helpUI?.ChangeTapProgressTxt(); break;
            default: helpUI?.ChangeBuySpotlight(); break;
        }
    }

    private PlayerData Player => (gm ?? GameManager.Instance).playerData;

    /// <summary>
    /// Without a live home controller this counts as not being in a gig, so hints keep coming.
    /// </summary>
    private bool InGig() =>
        hm != null && hm.IsAlive() && hm.gameState is HomeManager.GameStates.Gig or HomeManager.GameStates.ReplayGig;

    private void Fire(string trigger) => helpUI?.anim?.SetTrigger(trigger);
}
