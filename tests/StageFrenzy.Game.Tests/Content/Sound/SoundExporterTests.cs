/*
 * Exports the shared bank to a temporary folder and reads the WAV files back to compare each with
 * its clip.
 */
using StageFrenzy.Engine.Audio;
using StageFrenzy.Game.Content.Sound;
using StageFrenzy.Game.Tests.Support;

namespace StageFrenzy.Game.Tests.Content.Sound;

[Collection(GeneratedSounds.Collection)]
public sealed class SoundExporterTests(GeneratedSounds sounds) : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void EveryClipBecomesAValidWavOfItsLengthAndOnlySilenceIsSilent()
    {
        string target = _folder.File("audio", "out");
        var written = SoundExporter.Export(target, sounds.Bank);

        // The menu loops are exported as files of their own beside the whole menu clip, so they
        // count as well.
        var clips = sounds.Bank.Clips.Concat(sounds.Bank.MenuLoops()).ToList();
        Assert.Equal(clips.Count, written.Count);
        // The returned paths must be exactly the files in the folder, with none missing and none
        // left over.
        Assert.Equal(written.Order(StringComparer.Ordinal), Directory.GetFiles(target).Order(StringComparer.Ordinal));
        foreach (var clip in clips)
        {
            var read = WavFile.Read(Path.Combine(target, clip.name + ".wav"));
            Assert.Equal(clip.samples, read.samples);
            Assert.Equal(clip.channels, read.channels);
            Assert.Equal(clip.frequency, read.frequency);
            bool silent = Level.Peak(read.GetSamples()) == 0f;
            // Works both ways: the silence clip must be silent, and a sound that came out empty
            // fails.
            Assert.Equal(clip.name == SoundNames.Silence, silent);
        }
    }

    [Fact]
    public void ATargetThatIsAFileIsAClearError()
    {
        string file = _folder.File("taken");
        File.WriteAllText(file, "not a folder");
        // ThrowsAny also accepts types derived from IOException. The file in the way must keep its
        // text.
        Assert.ThrowsAny<IOException>(() => SoundExporter.Export(file, sounds.Bank));
        Assert.Equal("not a folder", File.ReadAllText(file));
    }
}
