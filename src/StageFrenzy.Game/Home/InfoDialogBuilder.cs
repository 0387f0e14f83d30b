/*
 * Builds the home screen's smaller dialogs in one pass and returns them as an array for the caller
 * to keep. Build is the only way in: it creates the missing-gear, credits and prompt dialogs with
 * its own private methods and takes the others from separate builders. Button presses go to
 * handlers on the home controller, so no game logic runs here. The settings dialog has to be built
 * first, because other builders need a component that sits on it.
 */
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Content.Art;
using StageFrenzy.Game.Options;
using StageFrenzy.Game.Scenes.Kit;
using StageFrenzy.Game.Startup;
using StageFrenzy.Game.Startup.Saves;
using StageFrenzy.Game.UI;

namespace StageFrenzy.Game.Home;

/// <summary>The smaller dialogs: fame, missing gear, settings, credits, rate and like prompts.</summary>
internal static class InfoDialogBuilder
{
    /// <summary>
    /// Shared by the missing-gear, credits and both prompt dialogs, so a change of size here also
    /// calls for a check of the boxes laid out inside each of them.
    /// </summary>
    internal static readonly Box Small = Box.OnCanvas(540f, 1000f, 900f, 820f);

    /// <summary>The dialogs, each named for the dialog list, and the note of the missing-gear dialog.</summary>
    public static GameObject[] Build(HomeManager home, Transform canvas, out Text missingGearNote)
    {
        // Built ahead of the array although it stands third in it, since the save and options
        // builders below take its SaveActions.
        var settings = SettingsDlgBuilder.Build(canvas);
        var saves = settings.GetComponent<SaveActions>()!;
        // Elements are evaluated from top to bottom, and the spread puts however many save dialogs
        // there are in the middle, so find a dialog by name rather than by a fixed index.
        return
        [
            FameDialogBuilder.Build(canvas),
            Missing(home, canvas, out missingGearNote),
            settings,
            .. SaveDialogsBuilder.Build(canvas, saves),
            OptionsDlgBuilder.Build(canvas, saves),
            Credits(canvas),
            Prompt(canvas, DialogNames.RateGame, "rate.title", "rate.question", 54f,
                ("sure", "rate.sure", home.RateSureButton), ("later", "rate.later", home.RateLaterButton)),
            Prompt(canvas, DialogNames.LikeGame, "like.title", "like.question", 60f,
                ("Yes", "like.yes", home.LikeYesButton), ("No", "like.no", home.LikeNoButton)),
        ];
    }

    private static GameObject Missing(HomeManager home, Transform canvas, out Text note)
    {
        var dialog = UiKit.Dialog(DialogNames.FamousMissingItem, canvas, Small, "missing_gear.title", ArtNames.TitleCapacity, HudBuilder.DialogOrder);
        var t = dialog.transform;
        // Handed out through Build to its caller, which can then set the text; the labels of the
        // credits and prompt dialogs stay private to them.
        note = UiKit.Label("Note", t, new Box(0f, 60f, 800f, 420f), "", 46f);
        UiKit.Button("BuyNow", t, new Box(0f, -290f, 480f, 140f), ArtNames.ButtonAction, "missing_gear.buy_now", home.FamousMissingBuyNowButton, 56f, TextStyle.Display);
        return dialog.gameObject;
    }

    private static GameObject Credits(Transform canvas)
    {
        var dialog = UiKit.Dialog(DialogNames.Credits, canvas, Small, "credits.title", ArtNames.TitleNeutral, HudBuilder.DialogOrder);
        UiKit.Label("Text", dialog.transform, new Box(0f, -40f, 800f, 560f),
            "credits.text", 42f);
        return dialog.gameObject;
    }

    /// <summary>A question with two answers side by side at its foot, the first the main one.</summary>
    private static GameObject Prompt(Transform canvas, string name, string title, string question, float size,
        (string Name, string Label, Action OnClick) yes, (string Name, string Label, Action OnClick) no)
    {
        var dialog = UiKit.Dialog(name, canvas, Small, title, ArtNames.TitleNeutral, HudBuilder.DialogOrder);
        var t = dialog.transform;
        UiKit.Label("Text", t, new Box(0f, 90f, 800f, 300f), question, size);
        // The index sets the place in the row of two: 0 for the main answer, 1 for the other.
        Choice(t, yes.Name, 0, yes.Label, ArtNames.ButtonAction, yes.OnClick);
        Choice(t, no.Name, 1, no.Label, ArtNames.ButtonStaff, no.OnClick);
        return dialog.gameObject;
    }

    /// <summary>One of the two answers of a prompt, side by side at its foot.</summary>
    private static void Choice(Transform dialog, string name, int index, string label, string art, Action onClick) =>
        UiKit.Button(name, dialog, new Box(0f, -240f, 340f, 140f).InRow(index, 2, 400f), art, label, onClick, 58f, TextStyle.Display);
}
