namespace StageFrenzy.Game.Content.Languages;

public static class PluralRules
{
    /// <summary>The form a whole count takes; negative counts take the form of their size.</summary>
    public static PluralCategory Select(PluralRule rule, long count)
    {
        ulong n = count < 0 ? (ulong)(-(count + 1)) + 1 : (ulong)count;
        ulong mod10 = n % 10, mod100 = n % 100;
        bool fewEnding = mod10 is >= 2 and <= 4 && mod100 is < 12 or > 14;
        return rule switch
        {
            PluralRule.OneOther => n == 1 ? PluralCategory.One : PluralCategory.Other,
            PluralRule.ZeroOneOther => n <= 1 ? PluralCategory.One : PluralCategory.Other,
            PluralRule.Other => PluralCategory.Other,
            PluralRule.Polish => n == 1 ? PluralCategory.One : fewEnding ? PluralCategory.Few : PluralCategory.Many,
            PluralRule.EastSlavic => mod10 == 1 && mod100 != 11 ? PluralCategory.One : fewEnding ? PluralCategory.Few : PluralCategory.Many,
            _ => PluralCategory.Other,
        };
    }

    /// <summary>The suffix of the key that holds a form.</summary>
    public static string Suffix(PluralCategory category) => category switch
    {
        PluralCategory.One => ".one",
        PluralCategory.Few => ".few",
        PluralCategory.Many => ".many",
        _ => ".other",
    };

    /// <summary>The forms a language's table must hold for each counted key.</summary>
    public static IReadOnlyList<PluralCategory> FormsOf(PluralRule rule) => rule switch
    {
        PluralRule.Other => [PluralCategory.Other],
        PluralRule.Polish or PluralRule.EastSlavic => [PluralCategory.One, PluralCategory.Few, PluralCategory.Many],
        _ => [PluralCategory.One, PluralCategory.Other],
    };
}
