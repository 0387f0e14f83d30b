using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using StageFrenzy.Engine.Audio;
using static Raylib_cs.Raylib;

namespace StageFrenzy.Raylib.Audio;

/// <summary>Runs the <see cref="MixLimiter"/> on the device's final mix, on the audio thread. The
/// device is one per process and its mix callback carries no state of its own, so the limiter
/// it feeds is held here while the device is open.</summary>
internal static unsafe class MixOutput
{
    // The device mixes in stereo floats at its own rate; when that is 44.1 kHz the limiter's
    // times are a tenth longer, which changes nothing that matters.
    private const int Channels = 2;
    private const int AssumedRate = 48000;

    private static MixLimiter? s_limiter;

    public static void Attach()
    {
        s_limiter = new MixLimiter(Channels, AssumedRate);
        AttachAudioMixedProcessor(&Process);
    }

    public static void Detach()
    {
        DetachAudioMixedProcessor(&Process);
        s_limiter = null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Process(void* buffer, uint frames)
    {
        if (s_limiter is not { } limiter || buffer == null) return;
        limiter.Process(new Span<float>(buffer, (int)frames * Channels), (int)frames);
    }
}
