using StageFrenzy.Engine.Audio;
using StageFrenzy.Game.Content.Sound;

namespace StageFrenzy.Game.Tests.Content.Sound;

/// <summary>Effects that do different things are told apart by their sound: their shape in time
/// and their colour. (Mirrored pairs such as open and close are meant to sound alike.)</summary>
[Collection(GeneratedSounds.Collection)]
public sealed class EffectLikenessTests(GeneratedSounds sounds)
{
    /// <summary>Above this two effects are near copies: two bell chimes a fourth and a fifth
    /// apart read 0.96, two sine chirps over different ranges 0.86.</summary>
    private const double NearCopy = 0.8;

    /// <summary>Two unit vectors: the level every 5 ms over the first 250 ms (the sound's shape
    /// in time), and the average strength of each frequency band (its colour).</summary>
    internal static (double[] Shape, double[] Colour) Fingerprint(AudioClip clip)
    {
        var shape = new double[50];
        int slice = clip.frequency / 200;
        for (int k = 0; k < shape.Length; k++)
            for (int i = k * slice; i < Math.Min(clip.samples, (k + 1) * slice); i++)
                shape[k] += clip.Sample(i * clip.channels) * clip.Sample(i * clip.channels);
        var analyzer = new SpectrumAnalyzer(windowSize: 512);
        var bands = new float[analyzer.BandCount];
        var colour = new double[analyzer.BandCount];
        for (double t = 0; t < clip.length; t += 0.005)
        {
            analyzer.Analyze(clip, t, loop: false, bands);
            for (int b = 0; b < bands.Length; b++) colour[b] += bands[b];
        }
        return (Unit(shape.Select(Math.Sqrt)), Unit(colour));
    }

    private static double[] Unit(IEnumerable<double> values)
    {
        var v = values.ToArray();
        double norm = Math.Sqrt(v.Sum(x => x * x));
        return [.. v.Select(x => x / norm)];
    }

    private static double Dot(double[] a, double[] b) => a.Zip(b).Sum(pair => pair.First * pair.Second);

    /// <summary>0 for nothing alike, 1 for the same shape in time and the same colour.</summary>
    internal static double Likeness(AudioClip a, AudioClip b)
    {
        var (shapeA, colourA) = Fingerprint(a);
        var (shapeB, colourB) = Fingerprint(b);
        return (Dot(shapeA, shapeB) + Dot(colourA, colourB)) / 2;
    }

    [Theory]
    [InlineData(SoundNames.Coin, SoundNames.TouchOk)]
    [InlineData(SoundNames.PopIn, SoundNames.SubMenuOpen)]
    [InlineData(SoundNames.PopIn, SoundNames.SubMenuClose)]
    [InlineData(SoundNames.SubMenuOpen, SoundNames.DialogOpen)]
    public void EffectsThatDoDifferentThingsSoundDifferent(string one, string other)
    {
        double likeness = Likeness(sounds.Bank[one], sounds.Bank[other]);
        Assert.True(likeness < NearCopy, $"{one} and {other} are near copies (likeness {likeness:F2})");
    }
}
