using System.Numerics;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Home.Venues;

namespace StageFrenzy.Game.Home;

/// <summary>Keeps the home screen's logo off the venue's landmark: whenever the venue on show
/// changes, the logo's plate moves to the place the venue table gives.</summary>
public sealed class HomeLogo : Behaviour
{
    [Required] public HomeManager? home;
    [Required] public RectTransform? plate;
    /// <summary>The canvas point (from the bottom left) the plate's parent is centred on.</summary>
    public Vector2 origin;

    private int _placedVenue = -1;

    protected override void OnEnable() => Place();

    protected override void LateUpdate() => Place();

    private void Place()
    {
        if (home == null || plate == null) return;
        int venue = home.GetGigPlaceIndex();
        if (venue == _placedVenue) return;
        _placedVenue = venue;
        plate.anchoredPosition = VenueTable.All[venue].HomeLogo - origin;
    }
}
