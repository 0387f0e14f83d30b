using StageFrenzy.Game.UI;

namespace StageFrenzy.Game.Scenes.Kit;

/// <summary>How a panel moves in and out: a pop (grow and fade), a slide from an edge, or a fade.</summary>
public enum Motion { Pop, FromTop, FromBottom, FromLeft, FromRight, Fade }
