using System.Globalization;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Catalogue;
using StageFrenzy.Game.Core;

namespace StageFrenzy.Game.Home;

/// <summary>The fame dialog: how far the band's fame goes toward the next venue, and the stage
/// gear that venue asks for.</summary>
public sealed class FameDialog : Behaviour
{
    private const int FameToMoveOn = 1000;
    private const int LastLevel = 7;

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
        if (txtVenue != null) txtVenue.text = "Now playing: " + home.GetGigPlaceName(place);
        if (txtFame != null) txtFame.text = "Fame " + player.Famous.ToString(CultureInfo.InvariantCulture) + " / " + FameToMoveOn.ToString(CultureInfo.InvariantCulture);
        if (sliderFame != null) sliderFame.value = (float)player.Famous / FameToMoveOn;
        if (txtNext != null) txtNext.text = NextStep(home, player, place);
    }

    private static string NextStep(HomeManager home, PlayerData player, int place)
    {
        if (player.Level >= LastLevel) return "You rock the biggest stage there is!";
        string next = home.GetGigPlaceName(place + 1);
        var item = CapacityManager.Instance?.GetLevelItem();
        if (item == null) return "Next: " + next;
        bool owned = player.GetCapacityCount(item.Id) > 0;
        return "Next: " + next + "\nNeeds " + item.Name + (owned ? " (owned)" : " (not owned yet)");
    }
}
