/*
 * Builds the options dialog in one pass from top to bottom: the frame, a list, then the rows that
 * OptionRows adds to the list's content in the order of the calls. Most rows receive the option
 * object from GameOptions.Current rather than its value, and OptionsInForce listens to the Changed
 * events of several of them, so nothing here applies those settings. The language, key reset and
 * save rows work through callbacks instead, the save ones on components added to the dialog's own
 * object.
 */
using StageFrenzy.Engine.Core;
using StageFrenzy.Game.Content.Art;
using StageFrenzy.Game.Content.Languages;
using StageFrenzy.Game.Home;
using StageFrenzy.Game.Scenes.Kit;
using StageFrenzy.Game.Startup.Saves;
using StageFrenzy.Game.UI;

namespace StageFrenzy.Game.Options;

/// <summary>The options page over the settings: a list of rows under headings (sound, display,
/// play, keys, save), scrolled by dragging, the wheel or the focus.</summary>
internal static class OptionsDlgBuilder
{
    // Where the settings dialog is, so the page lies over it.
    private static readonly Box DialogBox = Box.OnCanvas(540f, 870f, 940f, 1420f);

    public static GameObject Build(Transform canvas, SaveActions saves)
    {
        var dialog = UiKit.Dialog(DialogNames.Options, canvas, DialogBox, "options.title", ArtNames.TitleNeutral, HudBuilder.DialogOrder + 1,
            shadeTop: HudBuilder.TopPanelBottom);
        UiKit.VerticalList("List", dialog.transform, UiKit.Body(DialogBox.Inner, 30f), 0, OptionRows.Height, 0f, out var content);
        var options = GameOptions.Current;
        var rows = new OptionRows(content);

        rows.Heading("SoundHeading", "options.heading.sound");
        rows.Slider("EffectsVolume", "options.volume.effects", options.EffectsVolume, "options.value.percent");
        rows.Slider("MusicVolume", "options.volume.music", options.MusicVolume, "options.value.percent");

        rows.Heading("DisplayHeading", "options.heading.display");
        // The language has no option object here, so its row works by position in
        // GameLanguages.All: how many there are, which is current, what choosing one does and how
        // it is labelled.
        var runtime = dialog.gameObject.runtime;
        // Each language under its own name, whatever the language of the moment.
        rows.Choice("Language", "options.language", GameLanguages.All.Count, () => IndexOf(GameText.Language),
            i => LanguageChoice.Choose(runtime, GameLanguages.All[i]), i => ("options.language.name", [("name", GameLanguages.All[i].NativeName)]));
        rows.Choice("TextSize", "options.text.size", options.TextSize, "options.value.percent");
        rows.Switch("ReduceMotion", "options.reduce.motion", options.ReduceMotion);
        rows.Switch("DigitGrouping", "options.digit.grouping", options.DigitGrouping);

        rows.Heading("PlayHeading", "options.heading.play");
        rows.Switch("ComfortTapping", "options.comfort.tapping", options.ComfortTapping);
        rows.Switch("ConfirmDiamonds", "options.confirm.diamonds", options.ConfirmDiamondPurchases);
        rows.Switch("AchievementToasts", "records.option.toasts", options.AchievementToasts);

        rows.Heading("KeysHeading", "options.heading.keys");
        // ToList builds the key rows right here. Left lazy, the query would first run in the loop
        // below, which would put the rows under the reset button and the note.
        var keyRows = Enum.GetValues<KeyAction>().Select(action => rows.KeyRow("Key" + action, options.Keys, action)).ToList();
        rows.Button("ResetKeys", "options.keys.reset", options.Keys.ResetToDefaults, ArtNames.ButtonStaff);
        // Under the keys, where a refused key's reason shows.
        var message = rows.Note("KeyMessage", KeyRebinder.HintKey);
        // The note can only be handed over now, since it had to be built after the rows to come
        // below them.
        foreach (var row in keyRows) row.txtMessage = message;

        rows.Heading("SaveHeading", "options.heading.save");
        var text = dialog.gameObject.AddComponent<SaveTextActions>();
        text.notice = saves.notice;
        // With no save list there is no confirmation to pass on, and null is assigned.
        text.confirmation = saves.list?.confirmation;
        rows.Button("CopySave", "options.copy.save", text.CopySave);
        rows.Button("PasteSave", "options.paste.save", text.PasteSave);
        var band = dialog.gameObject.AddComponent<NewBandAction>();
        band.notice = saves.notice;
        rows.HoldButton("NewBand", "options.new.band", band.StartOver, ArtNames.ButtonPowerUp);
        return dialog.gameObject;
    }

    private static int IndexOf(Language language)
    {
        for (int i = 0; i < GameLanguages.All.Count; i++)
            if (GameLanguages.All[i] == language) return i;
        // A language missing from the list counts as the first one, so the row still has a
        // position it can label.
        return 0;
    }
}
