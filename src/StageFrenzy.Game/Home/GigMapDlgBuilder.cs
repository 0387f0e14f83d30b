/*
 * Builds the gig map dialog in code and returns its object. The venue labels start blank;
 * GigMapVenues writes and colours them whenever it is enabled. The replay button closes the
 * dialog, then has GigHistoryBtn start the replay for its row.
 */
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Content.Art;
using StageFrenzy.Game.Home.Venues;
using StageFrenzy.Game.Scenes.Kit;
using StageFrenzy.Game.UI;

namespace StageFrenzy.Game.Home;

/// <summary>The gig map: the venue ladder and the button that replays a gig.</summary>
internal static class GigMapDlgBuilder
{
    private static readonly Box DialogBox = Box.OnCanvas(540f, 1000f, 940f, 1100f);

    public static GameObject Build(HomeManager home, Transform canvas)
    {
        var dialog = UiKit.Dialog(DialogNames.GigMap, canvas, DialogBox, "gig_map.title", ArtNames.TitleNeutral, HudBuilder.DialogOrder);
        dialog.gameObject.AddComponent<GigMapDlg>();
        var t = dialog.transform;
        var ladder = dialog.gameObject.AddComponent<GigMapVenues>();
        // The garage at the foot of the ladder, the stadium at its top.
        var foot = new Box(0f, -160f, 800f, 66f);
        // GigMapVenues takes the array position as the venue index, so the labels must keep the
        // venue table's order.
        ladder.venues = new Text[VenueTable.Count];
        for (int i = 0; i < ladder.venues.Length; i++)
            ladder.venues[i] = UiKit.Label("Venue" + i, t, foot.Below(i, -74f), "", 50f, style: TextStyle.Display);
        var rows = UiKit.Node("History", t, new Box(0f, -400f, 820f, 150f));
        var replay = UiKit.Node("Replay", rows.transform, new Box(0f, 0f, 560f, 140f));
        // GigHistoryBtn passes on its sibling index under History, 0 here as the only child, so a
        // node placed before Replay would change which gig is replayed.
        var btn = replay.AddComponent<GigHistoryBtn>();
        UiKit.Button("Button", replay.transform, new Box(0f, 0f, 560f, 140f), ArtNames.ButtonAction, "gig_map.replay", () =>
        {
            home.m_DialogManager.CloseDialog(DialogNames.GigMap);
            btn.BtnPress();
        }, 56f, TextStyle.Display);
        return dialog.gameObject;
    }
}
