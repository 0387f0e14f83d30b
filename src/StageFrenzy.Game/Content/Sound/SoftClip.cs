using System.Runtime.CompilerServices;

namespace StageFrenzy.Game.Content.Sound;

/// <summary>Smooth saturation: linear for small signals, rounding off towards ±1 like an
/// overdriven amplifier, never a hard corner.</summary>
internal static class SoftClip
{
    /// <summary>A rational tanh approximation, exact at ±3 where it meets ±1 with zero slope.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Saturate(float x)
    {
        if (x <= -3f) return -1f;
        if (x >= 3f) return 1f;
        float x2 = x * x;
        return x * (27f + x2) / (27f + 9f * x2);
    }
}
