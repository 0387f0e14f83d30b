namespace StageFrenzy.Game.Content.Sound;

/// <summary>The notation songs are written in; every position and length is in sixteenth notes.
/// <para>Lines: tokens <c>pitch[:steps][flags]</c> separated by spaces (bar lines "|" are only for
/// reading). Pitch is <c>r</c> (rest), a note name (<c>E4</c>, <c>C#5</c>), a chord-relative
/// offset (<c>0</c>, <c>+7</c>, <c>-2</c>), a voicing tone (<c>t0</c>, <c>t3</c>), <c>s</c> (strum)
/// or <c>c</c> (block chord). Steps default to the previous token's. Flags: <c>m</c> muted,
/// <c>!</c> accent, <c>'</c> soft, <c>u</c> upstroke.</para>
/// <para>Drum steps: one character per sixteenth: <c>.</c> rest; <c>g o x X</c> ghost, soft, normal,
/// accent; <c>+</c> open hi-hat; <c>r</c> cross-stick; <c>1 2 3</c> high, middle and floor tom.</para>
/// </summary>
internal static class Phrase
{
    public const float Normal = 0.8f;
    public const float Accent = 1f;
    public const float Soft = 0.55f;

    public static List<PhraseNote> ParseLine(string text, out int totalSteps)
    {
        var notes = new List<PhraseNote>();
        int step = 0;
        int length = 4;
        int position = 0;
        while (NextToken(text, ref position) is { IsEmpty: false } token)
        {
            int i = 0;
            var (kind, value) = ReadPitch(token, ref i);
            if (i < token.Length && token[i] == ':')
            {
                i++;
                length = ReadNumber(token, ref i);
                if (length <= 0) throw new FormatException($"'{token}': a note needs at least one step.");
            }
            float velocity = Normal;
            var style = NoteStyle.Open;
            bool upstroke = false;
            for (; i < token.Length; i++)
            {
                switch (token[i])
                {
                    case 'm': style = NoteStyle.Muted; break;
                    case '!': velocity = Accent; break;
                    case '\'': velocity = Soft; break;
                    case 'u': upstroke = true; break;
                    default: throw new FormatException($"'{token}': unknown flag '{token[i]}'.");
                }
            }
            if (kind != PhrasePitch.Rest) notes.Add(new PhraseNote(step, length, kind, value, velocity, style, upstroke));
            step += length;
        }
        totalSteps = step;
        return notes;
    }

    public static List<PhraseNote> ParseSteps(string text, int pitch, out int totalSteps)
    {
        var notes = new List<PhraseNote>();
        int step = 0;
        foreach (char c in text)
        {
            if (c is ' ' or '|') continue;
            PhraseNote? note = c switch
            {
                '.' => null,
                'g' => Hit(step, pitch, 0.3f, NoteStyle.Open),
                'o' => Hit(step, pitch, Soft, NoteStyle.Open),
                'x' => Hit(step, pitch, Normal, NoteStyle.Open),
                'X' => Hit(step, pitch, Accent, NoteStyle.Open),
                '+' => Hit(step, DrumPitch.OpenHat, 0.75f, NoteStyle.Open),
                'r' => Hit(step, pitch, Normal, NoteStyle.Muted),
                '1' => Hit(step, DrumPitch.HighTom, 0.85f, NoteStyle.Open),
                '2' => Hit(step, DrumPitch.MidTom, 0.85f, NoteStyle.Open),
                '3' => Hit(step, DrumPitch.FloorTom, 0.9f, NoteStyle.Open),
                _ => throw new FormatException($"Unknown drum step '{c}' in \"{text}\"."),
            };
            if (note is { } hit) notes.Add(hit);
            step++;
        }
        totalSteps = step;
        return notes;
    }

    /// <summary>A length in steps written on its own ("16").</summary>
    public static int Steps(ReadOnlySpan<char> text)
    {
        int i = 0;
        int steps = ReadNumber(text, ref i);
        if (i != text.Length || steps <= 0) throw new FormatException($"'{text}' is not a length in steps.");
        return steps;
    }

    private static PhraseNote Hit(int step, int pitch, float velocity, NoteStyle style)
        => new(step, 1, PhrasePitch.Absolute, pitch, velocity, style, false);

    /// <summary>The next run of characters that are not spaces or bar lines.</summary>
    private static ReadOnlySpan<char> NextToken(string text, ref int position)
    {
        while (position < text.Length && IsSeparator(text[position])) position++;
        int start = position;
        while (position < text.Length && !IsSeparator(text[position])) position++;
        return text.AsSpan(start, position - start);
    }

    private static bool IsSeparator(char c) => c is ' ' or '|' or '\t' or '\n' or '\r';

    private static (PhrasePitch Kind, int Value) ReadPitch(ReadOnlySpan<char> token, ref int i)
    {
        char first = token[0];
        if (first is 'r' or 's' or 'c')
        {
            i = 1;
            return (first switch { 'r' => PhrasePitch.Rest, 's' => PhrasePitch.Strum, _ => PhrasePitch.Block }, 0);
        }
        if (first == 't')
        {
            i = 1;
            return (PhrasePitch.Tone, ReadNumber(token, ref i));
        }
        if (first is >= 'A' and <= 'G')
        {
            i = 1;
            if (i < token.Length && token[i] is '#' or 'b') i++;
            while (i < token.Length && (char.IsAsciiDigit(token[i]) || token[i] == '-')) i++;
            return (PhrasePitch.Absolute, Pitch.Parse(token[..i]));
        }
        int sign = 1;
        if (first is '+' or '-')
        {
            sign = first == '-' ? -1 : 1;
            i = 1;
        }
        return (PhrasePitch.Relative, sign * ReadNumber(token, ref i));
    }

    private static int ReadNumber(ReadOnlySpan<char> token, ref int i)
    {
        int start = i;
        int value = 0;
        while (i < token.Length && char.IsAsciiDigit(token[i]) && i - start < 6) value = value * 10 + (token[i++] - '0');
        if (i == start) throw new FormatException($"'{token}': a number is missing.");
        return value;
    }
}
