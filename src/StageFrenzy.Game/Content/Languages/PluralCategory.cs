namespace StageFrenzy.Game.Content.Languages;

/// <summary>The forms a counted noun takes; a table holds a key's forms as "key.one", "key.few",
/// "key.many" and "key.other", only those its language uses.</summary>
public enum PluralCategory { One, Few, Many, Other }
