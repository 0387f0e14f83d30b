namespace StageFrenzy.Game.Ads.Networks;

/// <summary>What the ad-unit network knows about the running game (one per engine run).</summary>
internal sealed class UnitNetworkState
{
    public bool StartRequested;
    public bool Started;
    /// <summary>Start-up ended well; loads fail otherwise.</summary>
    public bool Ready;
    public readonly List<Action<UnitInitializationStatus>> WaitingForStart = new();
    public bool RaiseEventsOnMainThread;
    public bool PauseAppInBackground;
}
