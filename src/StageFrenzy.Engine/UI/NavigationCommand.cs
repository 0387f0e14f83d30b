namespace StageFrenzy.Engine.UI;

/// <summary>What the keys and the gamepad asked of the focus this frame.</summary>
internal enum NavigationCommand { None, Left, Up, Right, Down, Next, Previous, Submit }
