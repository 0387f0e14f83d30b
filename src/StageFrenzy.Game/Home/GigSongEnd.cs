using StageFrenzy.Engine.Core;

namespace StageFrenzy.Game.Home;

/// <summary>Ends a gig when its song has played through, as the gig-skip button does.</summary>
public sealed class GigSongEnd : Behaviour
{
    public HomeManager? home;
    private bool _heard;

    protected override void Update()
    {
        if (home == null || home.gameState != HomeManager.GameStates.Gig)
        {
            _heard = false;
            return;
        }
        var song = home.soundManager?.audioSong;
        if (song == null) return;
        if (song.isPlaying) _heard = true;
        else if (_heard)
        {
            _heard = false;
            home.SwapToMenu();
        }
    }
}
