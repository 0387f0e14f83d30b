namespace StageFrenzy.Game.Options;

/// <summary>What a rebindable key does. Saving is a chord with Control, the others plain keys.</summary>
public enum KeyAction { Tap, Save, Screenshot, KeyList }
