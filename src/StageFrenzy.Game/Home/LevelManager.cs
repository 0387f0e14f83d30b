using StageFrenzy.Engine.Core;
using StageFrenzy.Game.Core;

namespace StageFrenzy.Game.Home;

/// <summary>The gig progression tables: what the next gig needs in gig coins and what a gig pays,
/// by level (row) and sub-level (column). Level, sub-level, fame and gig coins live in the record.</summary>
public sealed class LevelManager : Behaviour
{
    /// <summary>The fame the band needs before it may move to the next venue.</summary>
    public const int FameToMoveOn = 1000;

    public long _neededGigCoins;

    public readonly long[][] gigBonus =
    [
        [200, 360, 600, 840, 1120],
        [1200, 1700, 2400, 3200, 4000],
        [6200, 8600, 11000, 14700, 18000],
        [20000, 28000, 37000, 47000, 58000],
        [58000, 78000, 100000, 128000, 158000],
        [158000, 200000, 259000, 327000, 400000],
        [400000, 480000, 620000, 790000, 970000],
        [970000, 990000, 1200000, 1400000, 1700000],
    ];

    public readonly long[][] gigCoins =
    [
        [500, 900, 1500, 2100, 2800],
        [4300, 6400, 8800, 11600, 14600],
        [24200, 34100, 45100, 57860, 72050],
        [92000, 126125, 165375, 209625, 258875],
        [267540, 364000, 473200, 615160, 779708],
        [779708, 1029000, 1440600, 2016840, 2823576],
        [2823576, 3670648, 4771843, 6203396, 8064415],
        [8064415, 10483740, 13628862, 17717520, 23032776],
    ];

    private static PlayerData Player => GameManager.Instance.playerData;

    protected override void Start() => UpdateNeededGigCoins();

    public long NeededGigCoins() => Lookup(gigCoins);

    public void UpdateNeededGigCoins() => _neededGigCoins = NeededGigCoins();

    /// <summary>How full the gig meter is, against the requirement cached at the last change of view.</summary>
    public float GetNextGigProgress()
    {
        float progress = (float)Player.GigCoins / _neededGigCoins;
        return Math.Max(Math.Min(progress, 1f), 0f);
    }

    /// <summary>Fame toward the next venue; not clamped (1250 fame reads 1.25).</summary>
    public float GetFamousProgress() => Player.Famous / (float)FameToMoveOn;

    public long GetGigBonus() => Lookup(gigBonus);

    private static long Lookup(long[][] table)
    {
        var player = Player;
        long[] row = table[Math.Min(player.Level, table.Length - 1)];
        return row[Math.Min(player.SubLevel, row.Length - 1)];
    }
}
