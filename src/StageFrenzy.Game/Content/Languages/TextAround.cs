namespace StageFrenzy.Game.Content.Languages;

/// <summary>A text split around its one placeholder, for a number written in place every frame
/// without making a string: the text before the number and the text after it.</summary>
public readonly record struct TextAround(string Before, string After)
{
    /// <summary>The text of <paramref name="key"/> split at <c>{<paramref name="placeholder"/>}</c>
    /// (all of it before the number when it has no such placeholder).</summary>
    public static TextAround Of(string key, string placeholder)
    {
        var text = GameText.Get(key);
        var mark = "{" + placeholder + "}";
        int at = text.IndexOf(mark, StringComparison.Ordinal);
        return at < 0 ? new(text, "") : new(text[..at], text[(at + mark.Length)..]);
    }

    /// <summary>Writes the text with <paramref name="number"/> in place into <paramref name="buffer"/>;
    /// the count of characters written, or −1 when the buffer is too small.</summary>
    public int Write(Span<char> buffer, long number)
    {
        if (!Before.AsSpan().TryCopyTo(buffer)) return -1;
        if (!Options.Digits.TryWrite(number, buffer[Before.Length..], out int n)) return -1;
        int end = Before.Length + n;
        if (!After.AsSpan().TryCopyTo(buffer[end..])) return -1;
        return end + After.Length;
    }
}
