/*
 * Builds the records dialog in code and hands its parts to a RecordsDlg, which fills in the
 * changing texts later. Build places the two tab buttons and gives both lists the same box, as
 * only one shows at a time. Each list is laid out from the top by a running offset y, which ends
 * up as the height of the scrolled content. The lines follow StatLine.All and the rows follow
 * Achievements.All, and RecordsDlg relies on those same indices when it refreshes.
 */
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Catalogue;
using StageFrenzy.Game.Content.Art;
using StageFrenzy.Game.Content.Languages;
using StageFrenzy.Game.Home;
using StageFrenzy.Game.Scenes.Kit;
using StageFrenzy.Game.UI;

namespace StageFrenzy.Game.Records;

/// <summary>The records screen in the shops' window: two tabs over two scrolling lists.</summary>
internal static class RecordsDlgBuilder
{
    private const float Width = 920f;
    private const float LineHeight = 62f;
    private const float HeadingHeight = 80f;
    private const float RowHeight = 170f;
    private const float RowGap = 12f;
    private const int RecentPerLine = 10;
    /// <summary>
    /// Ten icons at this step fill a line exactly: 10 * 92 = 920, the Width. Change one of the
    /// three and the others must follow.
    /// </summary>
    private const float RecentStep = 92f;

    public static GameObject Build(Transform canvas)
    {
        var box = ShopDialogBuilder.DialogBox;
        var dialog = UiKit.Dialog(DialogNames.Records, canvas, box, "records.title", ArtNames.TitleNeutral, HudBuilder.DialogOrder,
            shadeTop: HudBuilder.TopPanelBottom);
        // Added before the buttons, because they take its methods as their click handlers.
        var records = dialog.gameObject.AddComponent<RecordsDlg>();
        // The same two sprites the tab buttons are made with below, so the first look agrees with
        // what Show sets later.
        records.sprTabOn = HomeArt.Find(ArtNames.ButtonAction);
        records.sprTabOff = HomeArt.Find(ArtNames.PillDark);

        var body = UiKit.Body(box, 30f);
        float top = body.Y + body.H / 2f;
        var tab = new Box(0f, top - 55f, 450f, 100f);
        var statistics = UiKit.Button("Statistics", dialog.transform, tab.InRow(0, 2, 470f), ArtNames.ButtonAction, "records.tab.statistics",
            records.ShowStatistics, 44f, TextStyle.Display);
        var achievements = UiKit.Button("Achievements", dialog.transform, tab.InRow(1, 2, 470f), ArtNames.PillDark, "records.tab.achievements",
            records.ShowAchievements, 44f, TextStyle.Display);
        records.imgTabStatistics = statistics.GetComponent<Image>();
        records.imgTabAchievements = achievements.GetComponent<Image>();

        // The tabs are centred 55 below the top and 100 high, so they end at 105 and leave a gap
        // of 20 above the list. With a body centred on 0 and 1000 high, the list runs from 375
        // down to -500: centre -62.5, height 875.
        float listTop = top - 125f, listBottom = body.Y - body.H / 2f;
        var listBox = new Box(0f, (listTop + listBottom) / 2f, body.W, listTop - listBottom);
        records.statisticsList = Statistics(dialog.transform, listBox, records);
        records.goStatistics = records.statisticsList.gameObject;
        records.achievementsList = AchievementList(dialog.transform, listBox, records);
        records.goAchievements = records.achievementsList.gameObject;
        return dialog.gameObject;
    }

    private static ScrollRect Statistics(Transform dialog, Box listBox, RecordsDlg records)
    {
        var list = UiKit.VerticalList("StatisticsList", dialog, listBox, 0, LineHeight, 0f, out var content);
        var lines = StatLine.All;
        // One slot for each line, headings included, so that a slot's index is also its line's
        // index; a heading's slot stays null.
        records.statValues = new Text?[lines.Count];
        // Grows downwards as a positive number and is negated when a node is placed, since the
        // nodes hang from the top of the content.
        float y = 0f;
        for (int i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            float height = line.Heading ? HeadingHeight : LineHeight;
            var node = UiKit.Node("Line" + i, content, Box.At(Anchors.TopCenter, 0f, -y, Width, height));
            if (line.Heading)
            {
                UiKit.Label("Heading", node.transform, new Box(0f, -8f, Width, 56f), line.Label, 40f, Palette.Coin, TextStyle.Display, TextAnchor.MiddleLeft);
            }
            else
            {
                float indent = line.Indented ? 40f : 0f;
                // A box is placed by its centre, so an indent of 40 moves the centre by 20 and
                // takes 40 off the width. The left edge goes from -460 to -420 while the right
                // edge stays at 120, clear of the value that starts at 140.
                var label = UiKit.Label("Label", node.transform, new Box(-170f + indent / 2f, 0f, 580f - indent, 54f), "", 32f,
                    line.Indented ? Palette.TextSecondary : Palette.Text, align: TextAnchor.MiddleLeft);
                // Lines about a venue fill both names into their label, whether or not the text
                // uses the second. For the last venue the next name is empty.
                if (line.Venue < 0) label.Keyed(line.Label);
                else label.Keyed(line.Label, ("venue", StatLine.VenueName(line.Venue)), ("next", StatLine.VenueName(line.Venue + 1)));
                records.statValues[i] = UiKit.Label("Value", node.transform, new Box(300f, 0f, 320f, 54f), "", 34f, Palette.Text,
                    TextStyle.Display, TextAnchor.MiddleRight);
            }
            y += height;
        }
        // Headings and lines differ in height, so the content gets the summed height; too small a
        // value would leave the last lines out of reach.
        content.sizeDelta = new System.Numerics.Vector2(0f, y);
        return list;
    }

    /// <summary>
    /// Stacks the unlocked count, the strip of recent icons and then the achievements under their
    /// group headings, and stores in records each part that RefreshAchievements will change.
    /// </summary>
    private static ScrollRect AchievementList(Transform dialog, Box listBox, RecordsDlg records)
    {
        var list = UiKit.VerticalList("AchievementsList", dialog, listBox, 0, RowHeight, RowGap, out var content);
        float y = 0f;
        records.txtUnlocked = UiKit.Label("Unlocked", UiKit.Node("Count", content, Box.At(Anchors.TopCenter, 0f, 0f, Width, LineHeight)).transform,
            new Box(0f, 0f, Width, 54f), "", 36f, Palette.Text, TextStyle.Display);
        y += LineHeight;
        y = Heading(content, y, "records.group.recent");
        var strip = UiKit.Node("Recent", content, Box.At(Anchors.TopCenter, 0f, -y, Width, 2 * RecentStep));
        // Every icon the list of recent unlocks can need is made once here; a refresh only
        // switches them on or off and changes their sprites.
        records.recent = new Image[Unlocks.RecentCount];
        for (int i = 0; i < records.recent.Length; i++)
        {
            // The remainder picks the column and the whole division the line. Icon 0 sits at
            // (-414, 46), icon 9 at (414, 46) and icon 10 starts the second line at (-414, -46).
            // The strip is two lines high, so more than 20 icons would run into the rows below.
            float x = -Width / 2f + RecentStep / 2f + i % RecentPerLine * RecentStep;
            float iy = RecentStep / 2f - i / RecentPerLine * RecentStep;
            records.recent[i] = UiKit.Image("Recent" + i, strip.transform, new Box(x, iy, 84f, 84f), AchievementIconPainter.SecretIcon);
        }
        // Shares the strip with the icons, as it shows only while there are none.
        records.goNoneRecent = UiKit.Label("None", strip.transform, new Box(0f, 0f, Width, 80f), "records.group.recent.none", 32f,
            Palette.TextSecondary).gameObject;
        y += 2 * RecentStep + RowGap;

        var rows = new AchievementRowView[Achievements.All.Count];
        // Null at first, so the first achievement also gets a heading above it.
        AchievementGroup? group = null;
        for (int i = 0; i < rows.Length; i++)
        {
            var a = Achievements.All[i];
            // A heading is made whenever the group changes from one achievement to the next.
            // Achievements.All must therefore keep each group together, or a group would get its
            // heading twice.
            if (a.Group != group)
            {
                group = a.Group;
                // The text key comes from the group's name in lower case, so a new or renamed
                // group needs a matching text.
                y = Heading(content, y, "records.group." + a.Group.ToString().ToLowerInvariant());
            }
            rows[i] = Row(content, i, y);
            y += RowHeight + RowGap;
        }
        records.rows = rows;
        content.sizeDelta = new System.Numerics.Vector2(0f, y);
        return list;
    }

    /// <summary>
    /// Places a section heading at y and returns the offset just below it, which the caller must
    /// take over as its new y.
    /// </summary>
    private static float Heading(Transform content, float y, string key)
    {
        var node = UiKit.Node("Heading", content, Box.At(Anchors.TopCenter, 0f, -y, Width, HeadingHeight));
        UiKit.Label("Text", node.transform, new Box(0f, -8f, Width, 56f), key, 40f, Palette.Coin, TextStyle.Display, TextAnchor.MiddleLeft);
        return y + HeadingHeight;
    }

    /// <summary>
    /// Makes one achievement's row with its texts empty and the secret icon in place;
    /// RefreshAchievements has each row show its real state.
    /// </summary>
    private static AchievementRowView Row(Transform content, int index, float y)
    {
        var go = UiKit.Node("Achievement" + index, content, Box.At(Anchors.TopCenter, 0f, -y, Width, RowHeight));
        var t = go.transform;
        var row = go.AddComponent<AchievementRowView>();
        // Ties the row to its place in Achievements.All.
        row.index = index;
        UiKit.Image("Background", t, new Box(0f, 0f, Width, RowHeight), ArtNames.RowTint, Palette.PanelBody);
        row.imgIcon = UiKit.Image("Icon", t, new Box(-375f, 0f, 140f, 140f), AchievementIconPainter.SecretIcon);
        row.txtName = UiKit.Label("Name", t, new Box(70f, 44f, 700f, 56f), "", 42f, style: TextStyle.Display, align: TextAnchor.MiddleLeft);
        row.txtDescription = UiKit.Label("Description", t, new Box(70f, -8f, 700f, 44f), "", 30f, Palette.Text, align: TextAnchor.MiddleLeft);
        row.txtStatus = UiKit.Label("Status", t, new Box(-60f, -54f, 440f, 40f), "", 28f, Palette.TextSecondary, align: TextAnchor.MiddleLeft);
        row.progress = UiKit.Slider("Progress", t, new Box(280f, -54f, 300f, 28f), ArtNames.SliderFillFame);
        return row;
    }
}
