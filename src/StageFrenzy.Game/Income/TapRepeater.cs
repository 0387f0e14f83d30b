namespace StageFrenzy.Game.Income;

/// <summary>Comfort tapping's clock for one held button: a tap every
/// 1/<see cref="TapsPerSecond"/> seconds while it stays down, never more than one a frame (a long
/// frame gives one tap, not a burst). The rate stays under a quick player's, so holding gives no edge.</summary>
public sealed class TapRepeater
{
    public const float TapsPerSecond = 6f;
    private const float Every = 1f / TapsPerSecond;
    private const float Slack = 1e-4f;

    private float _sinceTap;

    /// <summary>This hold has tapped at least once by itself.</summary>
    public bool Repeated { get; private set; }

    /// <summary>The button went down (and tapped once, or will when let go).</summary>
    public void Start()
    {
        _sinceTap = 0f;
        Repeated = false;
    }

    /// <summary>The button is still down after <paramref name="dt"/> more seconds: true when a tap is due.</summary>
    public bool Tick(float dt)
    {
        if (!float.IsFinite(dt) || dt <= 0f) return false;
        // A hair of slack, so a frame step that divides the interval is not lost to rounding.
        _sinceTap += dt;
        if (_sinceTap < Every - Slack) return false;
        // What is left over counts toward the next tap, but never more than one tap's worth.
        _sinceTap = MathF.Min(MathF.Max(_sinceTap - Every, 0f), Every * 0.5f);
        Repeated = true;
        return true;
    }
}
