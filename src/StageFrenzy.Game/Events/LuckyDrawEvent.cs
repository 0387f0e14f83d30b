using StageFrenzy.Engine.UI;
using StageFrenzy.Game.UI;

namespace StageFrenzy.Game.Events;

/// <summary>The lucky-draw dialog; the draw itself grants nothing and its icon is never shown to players.</summary>
public sealed class LuckyDrawEvent : QV_GUIPanel
{
}
