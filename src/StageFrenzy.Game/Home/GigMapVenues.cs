using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Content.Art;
using StageFrenzy.Game.Content.Languages;
using StageFrenzy.Game.Core;

namespace StageFrenzy.Game.Home;

/// <summary>The gig map's ladder of venues: those played are lit, the current one is marked, the
/// ones ahead are dim.</summary>
public sealed class GigMapVenues : Behaviour
{
    private static readonly Color Played = Palette.Coin;
    private static readonly Color Current = Palette.Text;
    private static readonly Color Ahead = Palette.Disabled;

    /// <summary>One label per venue, garage first.</summary>
    public Text[] venues = [];

    protected override void OnEnable()
    {
        var home = HomeManager.Instance;
        if (home == null) return;
        int here = home.GetGigPlaceIndex();
        for (int i = 0; i < venues.Length; i++)
        {
            string name = home.GetGigPlaceName(i);
            venues[i].text = i == here ? GameText.Format("gig_map.here", ("venue", name)) : name;
            venues[i].color = i < here ? Played : i == here ? Current : Ahead;
        }
    }
}
