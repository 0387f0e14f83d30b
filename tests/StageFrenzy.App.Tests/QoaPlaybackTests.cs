/*
 * Encodes generated sound with QoaCodec and requires raylib's own decoder to give the same samples
 * as the engine's, so both ways of playing a clip sound alike.
 */
using StageFrenzy.Engine.Audio;
using static Raylib_cs.Raylib;

namespace StageFrenzy.App.Tests;

public sealed class QoaPlaybackTests
{
    [Theory]
    [InlineData(1, 999)]
    [InlineData(2, 44100)]
    public unsafe void TheSoundLibraryDecodesTheEncodedClipsSampleForSample(int channels, int frames)
    {
        var random = new Random(3);
        var pcm = new short[frames * channels];
        // The seed is fixed, so each run encodes the same noise. The sum stays within 14000 either
        // way and cannot overflow a short.
        for (int i = 0; i < pcm.Length; i++) pcm[i] = (short)(12000 * Math.Sin(i * 0.013) + random.Next(-2000, 2000));
        var clip = AudioClip.FromQoa("noise", QoaCodec.Encode(pcm, channels, 44100));
        var ours = clip.Decoded().Pcm.ToArray();

        var image = clip.StreamImage.ToArray();
        fixed (byte* data = image)
        fixed (byte* type = ".qoa\0"u8)
        {
            var wave = LoadWaveFromMemory((sbyte*)type, data, image.Length);
            try
            {
                Assert.Equal(((uint)frames, (uint)channels, 16u), (wave.SampleCount, wave.Channels, wave.SampleSize));
                // The samples lie in raylib's memory, so they are copied to an array before
                // UnloadWave frees them.
                Assert.Equal(ours, new ReadOnlySpan<short>(wave.Data, pcm.Length).ToArray());
            }
            finally
            {
                UnloadWave(wave);
            }
        }
    }
}
