namespace StageFrenzy.Game.Records;

/// <summary>What a tap on the stage came from.</summary>
public enum TapKind
{
    Pointer,
    Keys,
    Gamepad,
}
