using StageFrenzy.Engine.Audio;

namespace StageFrenzy.Game.Scenes;

/// <summary>A silent stand-in for the gig song, as long as a gig's song, until the music lands.</summary>
internal static class SilentSong
{
    public const float Seconds = 30f;
    private const int Rate = 1000;

    public static AudioClip Clip { get; } = new("GigSong", new float[(int)(Seconds * Rate)], 1, Rate);
}
