/*
 * Sets up one venue in a single pass at Start: it makes the venue from its template, wires it to
 * the rig, then switches on the band state that fits the view. If the rig, template or GigPlace is
 * missing it stops early and no band is switched on.
 */
using StageFrenzy.Engine.Core;
using StageFrenzy.Game.Home;
using StageFrenzy.Game.Home.Venues;

namespace StageFrenzy.Game.DevTools;

/// <summary>Loads the chosen venue as the home controller does, then shows its gig or its home view.</summary>
public sealed class StageTestDirector : Behaviour
{
    public StageTestOptions options = new();
    public StageRig? rig;
    public GigPlace? place;

    protected override void Start()
    {
        if (rig == null) return;
        var venue = VenueTable.Nearest(options.Venue);
        var template = Resources.Load(venue.ResourceName);
        place = template == null ? null : Instantiate(template).GetComponent<GigPlace>();
        if (place == null) return;
        // The place gets its sound, audience and progress before it is switched on or reset.
        place.soundManager = rig.Effects;
        place.audienceManager = rig.Audience;
        place.progress = new FixedVenueProgress(options.OwnedOrDefault, options.SubLevel);
        place.TurnGigPlaceOff();
        place.gameObject.SetActive(true);
        var band = options.Home ? venue.HomeBand : HomeManager.BandStates.Playing;
        if (!options.Home) place.ResetGigPlace();
        rig.BandStates[(int)band].SetActive(true);
    }
}
