namespace StageFrenzy.Game.Home.Stage;

/// <summary>Spaces out the brightness changes of one light: with the switch's <see cref="FlashLimit.ReduceFlashing"/>
/// on, a change is let through at most once per <see cref="FlashLimit.MinInterval"/> and the last
/// value let through holds in between; with it off every change passes at once.</summary>
public struct FlashLimiter
{
    private float _lastChange;
    private bool _changed;
    private float _held;

    /// <summary>Whether the light may change now; a yes counts as this light's change.</summary>
    public bool MayChange(float now, FlashLimit limit)
    {
        if (!limit.ReduceFlashing) return true;
        if (_changed && now - _lastChange < FlashLimit.MinInterval) return false;
        _changed = true;
        _lastChange = now;
        return true;
    }

    /// <summary>The brightness to show when the music asks for <paramref name="wanted"/>.</summary>
    public float Limit(float wanted, float now, FlashLimit limit)
    {
        if (wanted != _held && MayChange(now, limit)) _held = wanted;
        return _held;
    }
}
