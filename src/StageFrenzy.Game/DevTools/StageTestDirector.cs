using StageFrenzy.Engine.Core;
using StageFrenzy.Game.Home;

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
        var template = Resources.Load(Home.Venues.VenueTemplates.Names[options.Venue]);
        place = template == null ? null : Instantiate(template).GetComponent<GigPlace>();
        if (place == null) return;
        place.soundManager = rig.Effects;
        place.audienceManager = rig.Audience;
        place.TurnGigPlaceOff();
        place.gameObject.SetActive(true);
        int state = options.Home ? (options.Venue < 4 ? 0 : 2) : 1;
        if (!options.Home) place.ResetGigPlace();
        rig.BandStates[state].SetActive(true);
    }
}
