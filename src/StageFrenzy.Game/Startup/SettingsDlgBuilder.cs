using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Content.Art;
using StageFrenzy.Game.Home;
using StageFrenzy.Game.Scenes.Kit;
using StageFrenzy.Game.Services;
using StageFrenzy.Game.Startup.Saves;
using StageFrenzy.Game.UI;

namespace StageFrenzy.Game.Startup;

/// <summary>The settings dialog: the four switches, the way to the options page, the privacy options, the game services'
/// sign-in, the outside links, the save buttons and the version. Makes the game-services manager
/// when the run has none and hands it this dialog's sign-in button.</summary>
internal static class SettingsDlgBuilder
{
    // Below the top panel, as the shops are.
    private static readonly Box DialogBox = Box.OnCanvas(540f, 870f, 940f, 1420f);
    private const float RowWidth = 720f;
    private const float RowHeight = 100f;
    private const float RowStep = 116f;
    private static readonly Box FirstRow = new(0f, 475f, RowWidth, RowHeight);

    public static GameObject Build(Transform canvas)
    {
        var dialog = UiKit.Dialog(DialogNames.Settings, canvas, DialogBox, "settings.title", ArtNames.TitleNeutral, HudBuilder.DialogOrder, shadeTop: HudBuilder.TopPanelBottom);
        var t = dialog.transform;
        var settings = dialog.gameObject.AddComponent<SettingsDlg>();
        settings.tmpAudio = Row(t, "Sounds", 0, settings.ToggleSounds);
        settings.tmpMusic = Row(t, "Music", 1, settings.ToggleMusics);
        settings.tmpPowerSave = Row(t, "PowerSave", 2, settings.TogglePowerSave);
        settings.tmpReduceFlashing = Row(t, "ReduceFlashing", 3, settings.ToggleReduceFlashing);
        UiKit.Button("Options", t, FirstRow.Below(4, RowStep), ArtNames.ButtonCapacity, "settings.options", OpenOptions, 52f, TextStyle.Display);

        var status = dialog.gameObject.AddComponent<SignInStatus>();
        var signIn = UiKit.Button("SignIn", t, new Box(0f, -115f, RowWidth, RowHeight), ArtNames.ButtonAction, "settings.sign_in", status.SignIn, 52f, TextStyle.Display);
        status.txtStatus = UiKit.Label("SignInStatus", t, new Box(0f, -186f, RowWidth, 46f), "", 34f, Palette.TextSecondary);
        GameServices().goGooglePlayServices = signIn.gameObject;

        var links = dialog.gameObject.AddComponent<QVSocialLinks>();
        Link(t, "MoreGames", 0, "settings.more_games", links.OpenMoreGames);
        Link(t, "SocialPage", 1, "settings.follow_us", links.OpenFacebookCompanyPage);
        Link(t, "News", 2, "settings.news", links.OpenTwitterCompanyPage);
        SaveDialogsBuilder.Buttons(dialog.gameObject, new Box(0f, -385f, 256f, 96f));

        // SettingsDlg binds its press on its first frame. Last, so that while it is hidden the rows
        // below it and the window's bottom edge simply move up.
        settings._privacyButton = UiKit.Button("PrivacyOptions", t, new Box(0f, -505f, RowWidth, RowHeight), ArtNames.ButtonEquipment,
            "settings.privacy", null, 52f, TextStyle.Display);

        settings.tmpVersion = UiKit.Label("Version", t, new Box(0f, -625f, 800f, 56f), "", 36f, Palette.TextSecondary);
        var fold = dialog.gameObject.AddComponent<RowFold>();
        fold.goOptional = settings._privacyButton.gameObject;
        fold.below = [settings.tmpVersion.rectTransform];
        fold.frame = UiKit.PanelOf(dialog);
        fold.gap = 120f;
        return dialog.gameObject;
    }

    private static void OpenOptions()
    {
        SaveDialogs.Click();
        SaveDialogs.Open(DialogNames.Options);
    }

    /// <summary>The manager of this run, made here the first time the home scene is built.</summary>
    private static SocialManager GameServices()
    {
        if (SocialManager.Instance is { } live && live.IsAlive())
        {
            // A manager from an earlier load of the scene refreshes the new buttons on its next frame.
            live._UpdateSocialUI = true;
            return live;
        }
        return new GameObject(nameof(SocialManager)).AddComponent<SocialManager>();
    }

    /// <summary>A switch row of the first column, whose caption its state writes.</summary>
    private static Text Row(Transform dialog, string name, int index, Action onClick)
    {
        var button = UiKit.Button(name, dialog, FirstRow.Below(index, RowStep), ArtNames.ButtonStaff, onClick);
        return UiKit.Caption(button, "", 52f, TextStyle.Display);
    }

    /// <summary>One of the three outside links, side by side.</summary>
    private static void Link(Transform dialog, string name, int index, string label, Action onClick) =>
        UiKit.Button(name, dialog, new Box(0f, -275f, 256f, 96f).InRow(index, 3, 265f), ArtNames.ButtonCapacity, label, onClick, 34f, TextStyle.Display);
}
