/*
 * Assembles the scene objects that audio tests need, using short silent clips instead of real
 * assets. The manager and player factories run their setup through Build, which keeps the current
 * engine runtime in its build phase until every field is assigned. A runtime must therefore
 * already exist when they are called.
 */
using StageFrenzy.Engine.Audio;
using StageFrenzy.Engine.Core;
using StageFrenzy.Game.Audio;

namespace StageFrenzy.Game.Tests.Audio;

/// <summary>Builds the audio objects of a test scene from small made-up clips.</summary>
internal static class AudioRig
{
    /// <summary>
    /// The new array is all zeros, so the clip is silent. The cast cuts to whole frames before
    /// doubling for two channels: 2 seconds at 100 frames per second gives 200 frames and 400
    /// floats.
    /// </summary>
    public static AudioClip Clip(string name, float seconds = 2f) => new(name, new float[(int)(seconds * 100) * 2], 2, 100);

    public static T Build<T>(Func<T> build)
    {
        var runtime = EngineRuntime.Current;
        runtime.BeginBuild();
        try
        {
            return build();
        }
        finally
        {
            // Runs even when the callback throws, so a failed setup does not leave the runtime in
            // its build phase.
            runtime.EndBuild();
        }
    }

    public static AudioManager SoundManager(int pooled = 5, bool grow = true, bool prefs = true) => Build(() =>
    {
        var manager = new GameObject("AudioManager").AddComponent<AudioManager>();
        manager.pooledAmount = pooled;
        manager.willGrow = grow;
        manager.usePrefsStore = prefs;
        // Clip i is named after the AudioSX value i, for 0 to 6, so the array index and the enum
        // value agree.
        manager.clips = [.. Enumerable.Range(0, 7).Select(i => Clip(((AudioSX)i).ToString(), 0.3f))];
        manager.pooledObject = new Template("Pooled", () =>
        {
            var go = new GameObject("Pooled");
            go.AddComponent<AudioSource>().playOnAwake = false;
            return go;
        });
        manager.goSoundsDisable = new GameObject("SoundsOff");
        manager.goMusicDisable = new GameObject("MusicOff");
        manager.soundsButtonTxt = new GameObject("SoundsLabel").AddComponent<StageFrenzy.Engine.UI.Text>();
        manager.musicButtonTxt = new GameObject("MusicLabel").AddComponent<StageFrenzy.Engine.UI.Text>();
        return manager;
    });

    public static GameMusicScript MusicPlayer(bool playOnAwake = true, params AudioClip[] tracks) => Build(() =>
    {
        var go = new GameObject(GameMusicScript.ObjectName);
        var source = go.AddComponent<AudioSource>();
        source.loop = true;
        // The source must not start by itself, so that only the script's own playOnAwake decides
        // whether music begins.
        source.playOnAwake = false;
        var music = go.AddComponent<GameMusicScript>();
        music.playOnAwake = playOnAwake;
        music.GameGgMusic = tracks.Length > 0 ? tracks : [Clip("Theme"), Clip("Quiet")];
        return music;
    });

    public static int Playing(AudioManager manager)
        => manager.pooledObjects.Count(p => p.GetComponent<AudioSource>()!.isPlaying);
}
