namespace StageFrenzy.Game.Core;

/// <summary>Arithmetic that stops at the type's limits instead of wrapping: a fortune near the
/// largest value must never turn into a debt.</summary>
public static class Saturating
{
    // 2^63, the first float beyond long.MaxValue (which a float cannot hold exactly).
    private const float FirstBeyondInt64 = long.MaxValue;

    public static long Add(long a, long b) => long.CreateSaturating((Int128)a + b);

    public static long Subtract(long a, long b) => long.CreateSaturating((Int128)a - b);

    public static int Add(int a, int b) => int.CreateSaturating((long)a + b);

    /// <summary>The product of a bonus, a catalogue value and a count, as one income term.</summary>
    public static long Multiply(long a, long b, long c) => long.CreateSaturating((Int128)a * b * c);

    /// <summary>A float amount as a whole number, truncated, and the largest value where it no longer fits.</summary>
    public static long ToLong(float value) => value >= FirstBeyondInt64 ? long.MaxValue : (long)value;
}
