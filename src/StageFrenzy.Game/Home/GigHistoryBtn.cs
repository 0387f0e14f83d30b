using StageFrenzy.Engine.Core;

namespace StageFrenzy.Game.Home;

/// <summary>A row of the gig map: replays the gig at its place in the list.</summary>
public sealed class GigHistoryBtn : Behaviour
{
    public void BtnPress() => HomeManager.Instance?.WatchGigReplay(transform.GetSiblingIndex());
}
