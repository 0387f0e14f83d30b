/*
 * Fills the fame dialog from the player's data each time it is enabled; nothing refreshes it while
 * it stays open. OnEnable writes the venue, the fame and the bar, and leaves the advice line to
 * NextStep.
 */
using System.Globalization;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Catalogue;
using StageFrenzy.Game.Content.Languages;
using StageFrenzy.Game.Core;
using StageFrenzy.Game.Home.Venues;

namespace StageFrenzy.Game.Home;

/// <summary>The fame dialog: how far the band's fame goes toward the next venue, and the stage
/// gear that venue asks for.</summary>
public sealed class FameDialog : Behaviour
{

    /// <summary>
    /// FameDialogBuilder assigns these widgets after adding the component, so OnEnable skips those
    /// still null.
    /// </summary>
    public Text? txtVenue;
    public Text? txtFame;
    public Slider? sliderFame;
    public Text? txtNext;

    protected override void OnEnable()
    {
        var home = HomeManager.Instance;
        if (home == null) return;
        var player = GameManager.Instance.playerData;
        int place = home.GetGigPlaceIndex();
        if (txtVenue != null) txtVenue.text = GameText.Format("fame.now_playing", ("venue", home.GetGigPlaceName(place)));
        if (txtFame != null) txtFame.text = GameText.Format("fame.progress", ("fame", player.Famous), ("needed", LevelManager.FameToMoveOn));
        // The cast keeps the fraction: half the needed fame gives 0.5.
        if (sliderFame != null) sliderFame.value = (float)player.Famous / LevelManager.FameToMoveOn;
        if (txtNext != null) txtNext.text = NextStep(home, player, place);
    }

    private static string NextStep(HomeManager home, PlayerData player, int place)
    {
        // Returning at the last level comes first, so no name is requested for a venue past the
        // end.
        if (player.Level >= VenueTable.LastIndex) return GameText.Get("fame.top");
        string next = home.GetGigPlaceName(place + 1);
        var item = CapacityManager.Instance?.GetLevelItem();
        if (item == null) return GameText.Format("fame.next", ("venue", next));
        // A count of 0 picks the "missing" text, 1 or more the "owned" one; without a level item
        // only the venue is named.
        bool owned = player.GetCapacityCount(item.Id) > 0;
        return GameText.Format(owned ? "fame.next_needs_owned" : "fame.next_needs_missing", ("venue", next), ("item", item.Name));
    }
}
