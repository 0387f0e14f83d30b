using StageFrenzy.Engine.Audio;
using StageFrenzy.Engine.Diagnostics;

namespace StageFrenzy.Game.Content.Sound;

/// <summary>Keeps the generated clips as WAV files in the data folder, so later starts read them
/// instead of synthesising everything again, in a folder of this build (older ones are removed).</summary>
internal sealed class SoundCache
{
    private const string CompleteMarker = "complete";
    private readonly BuildFolder _folder;

    public SoundCache(string dataFolder, string version) => _folder = new BuildFolder(dataFolder, SoundBank.CacheFolderName, version);

    public string Folder => _folder.Folder;

    /// <summary>All the named clips, or none: a cache that is incomplete or damaged is not used.</summary>
    public bool TryLoad(IReadOnlyList<string> names, out AudioClip[] clips)
    {
        clips = [];
        if (!File.Exists(Path.Combine(Folder, CompleteMarker))) return false;
        var loaded = new AudioClip[names.Count];
        try
        {
            Parallel.For(0, names.Count, i => loaded[i] = WavFile.Map(PathOf(names[i])));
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
        _folder.Prepare();
        File.Delete(Path.Combine(Folder, CompleteMarker));
        Parallel.ForEach(clips, clip => WavFile.Write(PathOf(clip.name), clip));
        File.WriteAllText(Path.Combine(Folder, CompleteMarker), "");
    }

    private string PathOf(string name) => _folder.PathOf(name + ".wav");
}
