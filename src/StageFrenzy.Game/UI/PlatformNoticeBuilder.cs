using StageFrenzy.Engine.Core;
using StageFrenzy.Game.Content.Art;
using StageFrenzy.Game.Scenes.Kit;

namespace StageFrenzy.Game.UI;

/// <summary>Builds the scene's <see cref="PlatformNotice"/>: a dark panel low in the view, on a canvas
/// of its own above everything else.</summary>
public static class PlatformNoticeBuilder
{
    // Low in the view, below the lists' headings and the folders they name.
    private static readonly Box PanelBox = Box.OnCanvas(540f, 560f, 900f, 230f);

    public static PlatformNotice Build(Transform canvas, int order)
    {
        var root = UiKit.Node(PlatformNotice.ObjectName, canvas, PanelBox);
        UiKit.OwnCanvas(root, order);
        var notice = root.AddComponent<PlatformNotice>();
        var panel = UiKit.Node("Panel", root.transform, PanelBox.Inner);
        UiKit.Image("Back", panel.transform, PanelBox.Inner, ArtNames.PillDark, Palette.PanelDark);
        notice.txtMessage = UiKit.Label("Message", panel.transform, new Box(0f, 0f, PanelBox.W - 70f, PanelBox.H - 40f), "", 34f);
        panel.AddComponent<DeactivateAfter>().deactiveTime = PlatformNotice.Seconds;
        panel.SetActive(false);
        notice.goPanel = panel;
        return notice;
    }
}
