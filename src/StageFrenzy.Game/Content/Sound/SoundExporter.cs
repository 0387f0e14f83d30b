using StageFrenzy.Engine.Audio;

namespace StageFrenzy.Game.Content.Sound;

/// <summary>Writes every generated clip as a WAV file, and each loop of the menu music on its own,
/// so the sounds can be reviewed without playing the game.</summary>
public static class SoundExporter
{
    /// <returns>The files written.</returns>
    public static IReadOnlyList<string> Export(string directory) => Export(directory, SoundBank.Generate());

    public static IReadOnlyList<string> Export(string directory, SoundBank bank)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(directory);
        ArgumentNullException.ThrowIfNull(bank);
        Directory.CreateDirectory(directory);
        var written = new List<string>();
        foreach (var clip in bank.Clips.Concat(bank.MenuLoops()))
        {
            string path = Path.Combine(directory, clip.name + ".wav");
            WavFile.Write(path, clip);
            written.Add(path);
        }
        return written;
    }
}
