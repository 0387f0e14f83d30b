namespace StageFrenzy.Engine.UI;

/// <summary>What the keys and the gamepad asked of the focus this frame; <see cref="Show"/>: only
/// that it be shown (another gamepad button: a gamepad player has no pointer).</summary>
internal enum NavigationCommand { None, Left, Up, Right, Down, Next, Previous, Submit, Show }
