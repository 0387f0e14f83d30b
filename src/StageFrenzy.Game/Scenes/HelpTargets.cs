using System.Numerics;

namespace StageFrenzy.Game.Scenes;

/// <summary>Where the help pointer points, in canvas units from the bottom-left: the top edge of the
/// staff, equipment and capacity buttons, and a spot of the stage to tap.</summary>
internal readonly record struct HelpTargets(Vector2 Staff, Vector2 Equipment, Vector2 Capacity, Vector2 Stage);
