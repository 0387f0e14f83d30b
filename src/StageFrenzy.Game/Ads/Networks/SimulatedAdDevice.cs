using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Rendering;
using StageFrenzy.Engine.Timing;

namespace StageFrenzy.Game.Ads.Networks;

/// <summary>The "phone" the simulated networks run on: their timers, which run on real time and
/// fire inside this object's frame update, and the ad views on screen. It lives on a hidden
/// object kept across scene loads, made when a network first needs it.</summary>
public sealed class SimulatedAdDevice : Behaviour
{
    private static ref SimulatedAdDevice? s_current => ref RuntimeSingleton<SimulatedAdDevice>.Slot;

    private readonly List<(float Due, Action Work)> _timers = new();
    private readonly List<SimulatedAdView> _views = new();

    /// <summary>A full-screen ad covers the game (it also takes every press and the back key, see
    /// <see cref="Overlays.TakesPointer"/>).</summary>
    public static bool IsFullScreenAdShowing => Existing?.FullScreen != null;

    internal static SimulatedAdDevice Current
    {
        get
        {
            if (Existing is { } device) return device;
            var go = new GameObject("SimulatedAds");
            DontDestroyOnLoad(go);
            return s_current = go.AddComponent<SimulatedAdDevice>();
        }
    }

    /// <summary>The device of the running engine, if one was made; teardown paths use it so they
    /// never make one.</summary>
    internal static SimulatedAdDevice? Existing => s_current != null && s_current.IsAlive() ? s_current : null;

    internal FullScreenAdView? FullScreen { get; private set; }

    internal IReadOnlyList<SimulatedAdView> Views => _views;

    /// <summary>Runs <paramref name="work"/> in the first frame update after the delay.</summary>
    internal void After(float seconds, Action work) => _timers.Add((Time.unscaledTime + Math.Max(0f, seconds), work));

    internal void ShowFullScreen(FullScreenAdView view)
    {
        FullScreen = view;
        Add(view);
    }

    internal void Add(SimulatedAdView view)
    {
        if (_views.Contains(view)) return;
        _views.Add(view);
        Overlays.Add(view);
    }

    internal void Remove(SimulatedAdView view)
    {
        if (!_views.Remove(view)) return;
        Overlays.Remove(view);
        if (FullScreen == view) FullScreen = null;
    }

    protected override void Update()
    {
        float now = Time.unscaledTime;
        for (int i = 0; i < _timers.Count;)
        {
            var (due, work) = _timers[i];
            if (due > now) { i++; continue; }
            _timers.RemoveAt(i);
            work();
        }
        // A view may close itself while it runs.
        for (int i = _views.Count - 1; i >= 0; i--)
            if (i < _views.Count) _views[i].Tick(Time.unscaledDeltaTime);
    }

    protected override void OnDestroy()
    {
        foreach (var view in _views) Overlays.Remove(view);
        _views.Clear();
        _timers.Clear();
        FullScreen = null;
    }
}
