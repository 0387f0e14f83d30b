namespace StageFrenzy.Game.Content.Languages;

/// <summary>How a language picks the form of a counted noun.</summary>
public enum PluralRule
{
    /// <summary>One for exactly 1, other for every other count (English, German, Spanish, Italian).</summary>
    OneOther,
    /// <summary>One for 0 and 1 (French, Brazilian Portuguese).</summary>
    ZeroOneOther,
    /// <summary>One form only (Chinese, Japanese).</summary>
    Other,
    /// <summary>One, few (2–4, 22–24, ...) and many (Polish).</summary>
    Polish,
    /// <summary>One (1, 21, 31, ...), few (2–4, 22–24, ...) and many (Russian).</summary>
    EastSlavic,
}
