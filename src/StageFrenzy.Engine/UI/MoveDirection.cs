/*
 * Selects which of a control's four explicit neighbours Navigation.Toward returns.
 */
namespace StageFrenzy.Engine.UI;

public enum MoveDirection { Left, Up, Right, Down }
