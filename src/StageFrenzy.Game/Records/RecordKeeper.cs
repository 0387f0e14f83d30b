using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Timing;
using StageFrenzy.Game.Catalogue;
using StageFrenzy.Game.Core;

namespace StageFrenzy.Game.Records;

/// <summary>Counts what play does to the records: the time played (in all and at the venue), the
/// arrival at each venue, the best tap value and income, bursts of taps; and unlocks achievements
/// as their goals are met, queueing each for its toast. Lives beside the game manager; nothing
/// here allocates once running.</summary>
public sealed class RecordKeeper : Behaviour
{
    private const float TapBurstSeconds = 1f;
    // Goals are looked at a few times a second, not at every coin.
    private const float CheckSeconds = 0.25f;

    private readonly Queue<int> _toasts = new(Achievements.All.Count);
    private readonly Action<int> _onUnlocked;
    private GameManager? _game;
    private float _secondPart;
    private float _burstStart = float.NegativeInfinity;
    private int _burstTaps;
    private int _checkedRevision = -1;
    private float _sinceCheck = CheckSeconds;
    private int _levelSeen = -1;

    public RecordKeeper() => _onUnlocked = index => _toasts.Enqueue(index);

    private PlayRecords Records => _game!.Records.Current;

    /// <summary>The next achievement unlocked in play that waits for its toast (oldest first).</summary>
    public bool TryNextToast(out int index) => _toasts.TryDequeue(out index);

    protected override void Awake() => _game = GetComponent<GameManager>();

    /// <summary>Another record is in play: its venue is where it stands, not an arrival seen now.</summary>
    public void Resync() => _levelSeen = -1;

    public void Tap(TapKind kind)
    {
        var stats = Records.Stats;
        stats.Add(kind switch
        {
            TapKind.Keys => Stat.TapsByKeys,
            TapKind.Gamepad => Stat.TapsByGamepad,
            _ => Stat.TapsByPointer,
        }, 1);
        float now = Time.unscaledTime;
        if (now - _burstStart > TapBurstSeconds)
        {
            _burstStart = now;
            _burstTaps = 0;
        }
        stats.AtLeast(Stat.BestTapsInASecond, ++_burstTaps);
    }

    protected override void Update()
    {
        if (_game == null || _game.playerData == null) return;
        var player = _game.playerData;
        var stats = Records.Stats;
        int level = Math.Clamp(player.Level, 0, PlayStats.Venues - 1);
        if (level != _levelSeen)
        {
            // A step up is an arrival seen now; venues skipped over, and the venue of a record
            // just put in play (see Resync), keep an unknown arrival.
            if (_levelSeen >= 0 && level > _levelSeen) stats.Reached(level);
            _levelSeen = level;
        }
        float step = Time.unscaledDeltaTime;
        if (step > 0f)
        {
            _secondPart += step;
            if (_secondPart >= 1f)
            {
                long whole = (long)_secondPart;
                _secondPart -= whole;
                stats.PlayedSeconds(level, whole);
                if (ItemManager.Present<EquipManager>()) stats.AtLeast(Stat.BestTapValue, player.GetTapValue());
                if (ItemManager.Present<StaffManager>()) stats.AtLeast(Stat.BestIncomePerSecond, player.GetIdleValue());
            }
        }
        _sinceCheck += step;
        if (stats.Revision == _checkedRevision || _sinceCheck < CheckSeconds) return;
        _sinceCheck = 0f;
        _checkedRevision = stats.Revision;
        AchievementCheck.Run(Records, player, DateTimeOffset.UtcNow.ToUnixTimeSeconds(), seenInPlay: true, _onUnlocked);
    }
}
