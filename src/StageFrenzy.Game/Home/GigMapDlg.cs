using StageFrenzy.Engine.Core;

namespace StageFrenzy.Game.Home;

/// <summary>The gig map: the list of past gigs to replay. Its rows do the work.</summary>
public sealed class GigMapDlg : Behaviour
{
}
