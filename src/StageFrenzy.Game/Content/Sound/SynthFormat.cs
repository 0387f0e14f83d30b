namespace StageFrenzy.Game.Content.Sound;

/// <summary>The one format every generated clip has.</summary>
internal static class SynthFormat
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    public static int Samples(double seconds) => (int)Math.Round(seconds * SampleRate);
}
