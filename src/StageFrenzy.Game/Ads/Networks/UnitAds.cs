using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Platform;
using StageFrenzy.Game.Services;

namespace StageFrenzy.Game.Ads.Networks;

/// <summary>The simulated ad-unit network: interstitial, rewarded and banner ads made from ad unit
/// ids ("publisher/unit", lower-case letters, digits and dashes). Its start-up and loads take the
/// times of the "Ads:UnitNetwork" settings; every callback and ad event arrives through the main-loop
/// queue, between frames. It shows the band's own house ads and collects and sends nothing.</summary>
public static class UnitAds
{
    /// <summary>Asked for by the game at start-up. The simulated network delivers on the main loop
    /// whatever it says.</summary>
    public static bool RaiseEventsOnMainThread { get => State.RaiseEventsOnMainThread; set => State.RaiseEventsOnMainThread = value; }

    /// <summary>Pausing the game in the background applies on one phone platform only; a desktop
    /// keeps the value and nothing more.</summary>
    public static bool PauseAppInBackground { get => State.PauseAppInBackground; set => State.PauseAppInBackground = value; }

    internal static UnitNetworkState State => EngineRuntime.Current.State<UnitNetworkState>();

    internal static SimulatedNetworkSettings Settings => GameServices.Of(EngineRuntime.Current).Ads.UnitNetwork;

    /// <summary>Starts the network; the callback comes once start-up has ended, well or not.</summary>
    public static void Initialize(Action<UnitInitializationStatus> onComplete)
    {
        ArgumentNullException.ThrowIfNull(onComplete);
        var state = State;
        if (state.Started)
        {
            After(0f, () => onComplete(StatusOf(state)));
            return;
        }
        state.WaitingForStart.Add(onComplete);
        if (state.StartRequested) return;
        state.StartRequested = true;
        bool fails = Settings.StartFails;
        After(Settings.StartSeconds, () =>
        {
            state.Started = true;
            state.Ready = !fails;
            var status = StatusOf(state);
            var waiting = state.WaitingForStart.ToArray();
            state.WaitingForStart.Clear();
            foreach (var callback in waiting) callback(status);
        });
    }

    /// <summary>Runs network work after a delay, delivered between frames.</summary>
    internal static void After(float seconds, Action work) =>
        SimulatedAdDevice.Current.After(seconds, () => Application.MainThread.Post(work));

    /// <summary>Why a load of this ad unit fails now, or null when it brings an ad.</summary>
    internal static UnitAdError? LoadError(string adUnitId, SimulatedNetworkSettings settings)
    {
        if (!State.Ready) return new UnitAdError(UnitAdError.NotStarted, "The network has not started.");
        if (!IsValidAdUnitId(adUnitId)) return new UnitAdError(UnitAdError.InvalidAdUnit, "The ad unit id is not valid.");
        if (!settings.LoadFills()) return new UnitAdError(UnitAdError.NoFill, "No ad to show.");
        return null;
    }

    internal static bool IsValidAdUnitId(string id)
    {
        int slash = id.IndexOf('/', StringComparison.Ordinal);
        if (slash <= 0 || slash == id.Length - 1) return false;
        for (int i = 0; i < id.Length; i++)
        {
            char c = id[i];
            if (i != slash && !(char.IsAsciiLetterLower(c) || char.IsAsciiDigit(c) || c == '-')) return false;
        }
        return true;
    }

    private static UnitInitializationStatus StatusOf(UnitNetworkState state) =>
        state.Ready ? new(true, "Ready.") : new(false, "The network could not start.");
}
