namespace StageFrenzy.Game.Home.Stage;

/// <summary>The show's "reduce flashing" switch. While it is on, the music still moves the show, but
/// no light, laser or pyro changes its brightness more often than three times a second (each
/// consults its own <see cref="FlashLimiter"/>).</summary>
public sealed class FlashLimit
{
    /// <summary>Seconds between two brightness changes of one light while flashing is reduced.</summary>
    public const float MinInterval = 1f / 3f;

    public bool ReduceFlashing { get; set; }
}
