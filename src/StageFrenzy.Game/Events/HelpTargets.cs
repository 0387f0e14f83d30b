using System.Numerics;

namespace StageFrenzy.Game.Events;

/// <summary>Where the help panel's pieces stand, in canvas units from the bottom-left: the top edge
/// of the staff, equipment and capacity buttons the pointer points at, a spot of the stage to tap,
/// and the centre of the hint's label.</summary>
internal readonly record struct HelpTargets(Vector2 Staff, Vector2 Equipment, Vector2 Capacity, Vector2 Stage, Vector2 Label);
