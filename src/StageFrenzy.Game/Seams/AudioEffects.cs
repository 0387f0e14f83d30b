using StageFrenzy.Engine.Audio;
using StageFrenzy.Engine.Core;

namespace StageFrenzy.Game.Seams;

/// <summary>Stand-in for the music-driven gig effects until the venues land: the gig song.</summary>
public sealed class AudioEffects : Behaviour
{
    public AudioSource? audioSong;
}
