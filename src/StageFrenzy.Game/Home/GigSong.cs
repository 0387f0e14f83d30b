using StageFrenzy.Engine.Audio;
using StageFrenzy.Engine.Core;

namespace StageFrenzy.Game.Home;

/// <summary>Gives each venue its song and ends a gig when the song has played through, as the
/// gig-skip button does.</summary>
public sealed class GigSong : Behaviour
{
    [Required] public HomeManager? home;
    /// <summary>The gig song of each venue, by venue index.</summary>
    [Required] public AudioClip?[] venueSongs = [];

    private int _songFor = -1;
    private bool _heard;

    protected override void Update()
    {
        var song = home?.soundManager?.audioSong;
        if (home == null || song == null) return;
        int venue = home.m_LoadedGigPlace;
        if (venue != _songFor && venue >= 0 && venue < venueSongs.Length)
        {
            _songFor = venue;
            // The effects object is off in the home view, so the new song starts with the next gig.
            song.clip = venueSongs[venue];
        }
        if (home.gameState != HomeManager.GameStates.Gig)
        {
            _heard = false;
            return;
        }
        if (song.isPlaying) _heard = true;
        else if (_heard)
        {
            _heard = false;
            home.SwapToMenu();
        }
    }
}
