using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Diagnostics;
using StageFrenzy.Game.Home.Venues;

namespace StageFrenzy.Game.Home;

/// <summary>The home controller's venue: made from its template when the level asks for another,
/// the old one destroyed. The controller shows this state under its own field names.</summary>
internal sealed class GigPlaceLoader(HomeManager home)
{
    private readonly PlayerVenueProgress _progress = new();

    /// <summary>The loaded venue; none until the first load.</summary>
    public GigPlace? Current;
    /// <summary>The venue index of the loaded venue; −1 before the first load.</summary>
    public int Loaded = -1;

    public void Load(int place)
    {
        if (place == Loaded) return;
        if (Current != null && Current.IsAlive())
        {
            Current.DestroyGigPlace();
            // The effects and the audience pass to the new venue; the old one, switched off at the
            // end of the frame, must not stop them then.
            Current.soundManager = null;
            Current.audienceManager = null;
            EngineObject.Destroy(Current.gameObject);
        }
        Current = null;

        string resource = home.GetGigPlaceResourceName(place);
        var template = Resources.Load(resource);
        if (template == null)
        {
            Log.Error($"The venue '{resource}' is not among the resources.");
            return;
        }
        var venue = template.Instantiate();
        var gigPlace = venue.GetComponent<GigPlace>();
        if (gigPlace == null)
        {
            Log.Error($"The venue '{resource}' has no GigPlace.");
            EngineObject.Destroy(venue);
            return;
        }
        Current = gigPlace;
        gigPlace.audienceManager = home.audienceManager;
        gigPlace.soundManager = home.soundManager;
        gigPlace.progress = _progress;
        gigPlace.TurnGigPlaceOff();
        venue.SetActive(true);
        Loaded = place;
    }
}
