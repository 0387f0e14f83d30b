namespace StageFrenzy.Game.Content.Sound;

/// <summary>Note numbers (60 = middle C) and their names and frequencies.</summary>
internal static class Pitch
{
    private static readonly int[] s_letterOffsets = [9, 11, 0, 2, 4, 5, 7]; // A B C D E F G

    public static double Frequency(double note) => 440.0 * Math.Pow(2.0, (note - 69.0) / 12.0);

    /// <summary>Parses a pitch class such as "C", "F#" or "Bb" into 0–11.</summary>
    public static int ParseClass(ReadOnlySpan<char> text, out int used)
    {
        if (text.IsEmpty || text[0] is < 'A' or > 'G')
            throw new FormatException($"'{text}' does not start with a note letter A–G.");
        int value = s_letterOffsets[text[0] - 'A'];
        used = 1;
        if (text.Length > 1 && text[1] == '#') { value++; used = 2; }
        else if (text.Length > 1 && text[1] == 'b') { value--; used = 2; }
        return (value + 12) % 12;
    }

    /// <summary>Parses a note name with its octave, such as "E2", "C#5" or "Bb3".</summary>
    public static int Parse(ReadOnlySpan<char> text)
    {
        ParseClass(text, out int used);
        // Work from the natural letter: an accidental may cross the octave boundary (Cb4 is B3).
        int natural = s_letterOffsets[text[0] - 'A'];
        int accidental = used == 2 ? (text[1] == '#' ? 1 : -1) : 0;
        var digits = text[used..];
        int sign = 1;
        if (!digits.IsEmpty && digits[0] == '-')
        {
            sign = -1;
            digits = digits[1..];
        }
        if (digits.Length != 1 || !char.IsAsciiDigit(digits[0]))
            throw new FormatException($"'{text}' needs an octave number from -9 to 9.");
        int octave = sign * (digits[0] - '0');
        return (octave + 1) * 12 + natural + accidental;
    }
}
