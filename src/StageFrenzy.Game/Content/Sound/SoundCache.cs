using StageFrenzy.Engine.Audio;
using StageFrenzy.Engine.Diagnostics;

namespace StageFrenzy.Game.Content.Sound;

/// <summary>Keeps the generated clips as WAV files in the data folder, so later starts read them
/// instead of synthesising everything again. The folder is named after the build of the game, so
/// any change to the code that makes the sounds gets a fresh folder, and older ones are removed.</summary>
internal sealed class SoundCache
{
    private const string CompleteMarker = "complete";
    private readonly string _root;

    public SoundCache(string dataFolder, string version)
    {
        _root = Path.Combine(dataFolder, SoundBank.CacheFolderName);
        Folder = Path.Combine(_root, version);
    }

    public string Folder { get; }

    /// <summary>All the named clips, or none: a cache that is incomplete or damaged is not used.</summary>
    public bool TryLoad(IReadOnlyList<string> names, out AudioClip[] clips)
    {
        clips = [];
        if (!File.Exists(Path.Combine(Folder, CompleteMarker))) return false;
        var loaded = new AudioClip[names.Count];
        try
        {
            Parallel.For(0, names.Count, i => loaded[i] = WavFile.Read(PathOf(names[i])));
        }
        // Whatever went wrong with a cached file, the sounds can always be made again.
        catch (AggregateException failure)
        {
            Log.Warning($"Sound cache in {Folder} is unreadable ({failure.InnerExceptions[0].Message}); making the sounds again.");
            return false;
        }
        clips = loaded;
        return true;
    }

    /// <summary>Writes every clip, then marks the folder complete; a run cut short leaves no mark.</summary>
    public void Store(IReadOnlyList<AudioClip> clips)
    {
        if (Directory.Exists(_root))
            foreach (string old in Directory.GetDirectories(_root))
                if (!string.Equals(Path.GetFullPath(old), Path.GetFullPath(Folder), StringComparison.Ordinal))
                    Directory.Delete(old, recursive: true);
        Directory.CreateDirectory(Folder);
        File.Delete(Path.Combine(Folder, CompleteMarker));
        Parallel.ForEach(clips, clip => WavFile.Write(PathOf(clip.name), clip));
        File.WriteAllText(Path.Combine(Folder, CompleteMarker), "");
    }

    private string PathOf(string name) => Path.Combine(Folder, name + ".wav");
}
