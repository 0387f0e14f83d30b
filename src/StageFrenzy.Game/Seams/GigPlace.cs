using StageFrenzy.Engine.Core;

namespace StageFrenzy.Game.Seams;

/// <summary>Stand-in for a venue until the venues land: a stage that is either off (home view) or
/// playing (a gig).</summary>
public sealed class GigPlace : Behaviour
{
    public string GigPlaceName = "";
    public AudienceManager? audienceManager;
    public AudioEffects? soundManager;

    public bool Playing { get; private set; }

    public void TurnGigPlaceOff()
    {
        Playing = false;
        soundManager?.audioSong?.Stop();
    }

    public void ResetGigPlace()
    {
        Playing = true;
        soundManager?.audioSong?.Play();
    }

    public void DestroyGigPlace() => Playing = false;
}
