using StageFrenzy.Engine.Audio;
using StageFrenzy.Engine.Core;

namespace StageFrenzy.Game.Audio;

/// <summary>Placed in a scene to choose that scene's background track when the scene starts.</summary>
public sealed class GameMusicManagerScript : Behaviour
{
    public AudioClip? NewMusic;
    /// <summary>Fade to the track instead of swapping at once.</summary>
    public bool fadeSwap;
    public float delaySwap;

    protected override void Start()
    {
        if (NewMusic == null) return;
        var player = GameObject.Find(GameMusicScript.ObjectName);
        if (player == null) return;
        if (player.GetComponent<AudioSource>()?.clip is { } current && current.name == NewMusic.name) return;
        var music = player.GetComponent<GameMusicScript>();
        if (music == null) return;
        if (fadeSwap) music.ChangeAudioTrack(NewMusic, delaySwap);
        else music.SwapAudioTrack(NewMusic, delaySwap);
    }
}
