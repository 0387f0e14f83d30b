using StageFrenzy.Engine.Audio;
using StageFrenzy.Game.Content;
using StageFrenzy.Game.Content.Sound;
using StageFrenzy.Game.Home.Venues;

namespace StageFrenzy.Game.Audio;

/// <summary>The game's sounds as the scene builders take them: the shared bank of <see cref="GameContent"/>.</summary>
public static class HomeSounds
{
    public static SoundBank Bank => GameContent.Sounds;

    public static AudioClip Clip(string name) => Bank[name];

    /// <summary>The gig song of every venue, by venue index.</summary>
    public static AudioClip[] VenueSongs() => [.. VenueTable.All.Select(venue => Bank[venue.Song])];
}
