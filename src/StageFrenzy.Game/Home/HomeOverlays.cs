using StageFrenzy.Engine.Core;
using StageFrenzy.Game.UI;

namespace StageFrenzy.Game.Home;

/// <summary>The panels drawn above the dialogs: the sponsor notice, the quit dialog, the swap background.</summary>
public sealed record HomeOverlays(GameObject SponsorNotice, CommonDialog QuitDialog, CommonDialog SwapBackground);
