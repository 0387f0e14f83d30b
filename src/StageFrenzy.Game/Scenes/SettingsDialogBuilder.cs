using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Content.Art;
using StageFrenzy.Game.Services;
using StageFrenzy.Game.Startup;
using StageFrenzy.Game.UI;

namespace StageFrenzy.Game.Scenes;

/// <summary>The settings dialog: the four switches, the privacy options, the game
/// services' sign-in, the outside links, the save buttons and the version. Makes the game-services manager when the
/// run has none and hands it this dialog's sign-in button.</summary>
internal static class SettingsDialogBuilder
{
    // Below the top panel, as the shops are.
    private static readonly Box DialogBox = Box.OnCanvas(540f, 870f, 940f, 1420f);
    private const float RowWidth = 720f;
    private const float RowHeight = 108f;

    public static GameObject Build(Transform canvas)
    {
        var dialog = DialogFrame.Build(DialogNames.Settings, canvas, DialogBox, "SETTINGS", ArtNames.TitleNeutral, shadeTop: HudBuilder.TopPanelBottom);
        var t = dialog.transform;
        var settings = dialog.gameObject.AddComponent<SettingsDlg>();
        settings.tmpAudio = Row(t, "Sounds", 475f, ArtNames.ButtonStaff, settings.ToggleSounds);
        settings.tmpMusic = Row(t, "Music", 351f, ArtNames.ButtonStaff, settings.ToggleMusics);
        settings.tmpPowerSave = Row(t, "PowerSave", 227f, ArtNames.ButtonStaff, settings.TogglePowerSave);
        settings.tmpReduceFlashing = Row(t, "ReduceFlashing", 103f, ArtNames.ButtonStaff, settings.ToggleReduceFlashing);

        var status = dialog.gameObject.AddComponent<SignInStatus>();
        var signIn = HomeUi.Button("SignIn", t, new Box(0f, -25f, RowWidth, RowHeight), HomeArt.Find(ArtNames.ButtonAction), status.SignIn);
        Caption(signIn.transform, "Sign In");
        status.txtStatus = HomeUi.Label("SignInStatus", t, new Box(0f, -105f, RowWidth, 50f), "", 34f, HomeUi.TextSecondary);
        GameServices().goGooglePlayServices = signIn.gameObject;

        var links = dialog.gameObject.AddComponent<QVSocialLinks>();
        Link(t, "MoreGames", -265f, "More Games", links.OpenMoreGames);
        Link(t, "SocialPage", 0f, "Follow Us", links.OpenFacebookCompanyPage);
        Link(t, "News", 265f, "News", links.OpenTwitterCompanyPage);
        SaveDialogsBuilder.Buttons(dialog.gameObject, -325f);

        // SettingsDlg binds its press on its first frame. Last, so that while it is hidden the
        // dialog only ends a little lower.
        var privacy = HomeUi.Image("PrivacyOptions", t, new Box(0f, -460f, RowWidth, RowHeight), HomeArt.Find(ArtNames.ButtonEquipment));
        privacy.raycastTarget = true;
        var privacyButton = privacy.gameObject.AddComponent<Button>();
        privacyButton.targetGraphic = privacy;
        Caption(privacy.transform, "Privacy Options");
        settings._privacyButton = privacyButton;

        settings.tmpVersion = HomeUi.Label("Version", t, new Box(0f, -600f, 800f, 56f), "", 36f, HomeUi.TextSecondary);
        return dialog.gameObject;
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

    private static Text Row(Transform dialog, string name, float y, string art, Action onClick)
    {
        var button = HomeUi.Button(name, dialog, new Box(0f, y, RowWidth, RowHeight), HomeArt.Find(art), onClick);
        return Caption(button.transform, "");
    }

    private static void Link(Transform dialog, string name, float x, string label, Action onClick)
    {
        var button = HomeUi.Button(name, dialog, new Box(x, -205f, 256f, 100f), HomeArt.Find(ArtNames.ButtonCapacity), onClick);
        HomeUi.Label("Label", button.transform, new Box(0f, 4f, 230f, 80f), label, 34f, display: true).wrap = false;
    }

    private static Text Caption(Transform button, string text) =>
        HomeUi.Label("Label", button, new Box(0f, 4f, RowWidth - 40f, RowHeight - 24f), text, 52f, display: true);
}
