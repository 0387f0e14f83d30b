namespace StageFrenzy.Engine.UI;

/// <summary>Where a line may break inside a run without spaces: Chinese and Japanese text breaks
/// between any two characters, except that closing marks and small kana stay with the character
/// before them and opening marks with the one after.</summary>
internal static class LineBreaks
{
    private const string NoBreakBeforeMarks = "、。，．！？：；）」』】〕〉》ー…・ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ々〜～!?,.:;)]}%";
    private const string NoBreakAfterMarks = "（「『【〔〈《([{";

    public static bool MayBreakBetween(int before, int after) =>
        (IsIdeographic(after) || IsIdeographic(before)) && before > ' ' &&
        !NoBreakBeforeMarks.Contains((char)after) && !NoBreakAfterMarks.Contains((char)before) &&
        after <= char.MaxValue && before <= char.MaxValue;

    /// <summary>Han, kana, CJK punctuation and full-width forms.</summary>
    public static bool IsIdeographic(int c) =>
        c is >= 0x3000 and <= 0x30FF   // CJK punctuation, hiragana, katakana
          or >= 0x3400 and <= 0x4DBF   // Han extension A
          or >= 0x4E00 and <= 0x9FFF   // unified Han
          or >= 0xF900 and <= 0xFAFF   // compatibility Han
          or >= 0xFF00 and <= 0xFFEF;  // full-width forms
}
