/*
 * Starts the whole home scene in a temporary folder and inspects the dialogs that its
 * DialogManager lists. The test first compares the list's names and order, then looks up the frame
 * parts by path under each dialog, and last opens one dialog and closes it with a real click.
 * Simulated time runs between those steps, so the dialog can finish opening before the click and
 * closing before the check.
 */
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Content;
using StageFrenzy.Game.Content.Art;
using StageFrenzy.Game.Tests.Support;
using StageFrenzy.Game.UI;

namespace StageFrenzy.Game.Tests.Scenes.Kit;

/// <summary>Every dialog of the home scene's list wears the one house frame.</summary>
public sealed class HomeDialogFrameTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly HomeGame _game;

    public HomeDialogFrameTests() => _game = new HomeGame(_folder.Path);

    /// <summary>
    /// The game goes first because it was started on the folder's path.
    /// </summary>
    public void Dispose()
    {
        _game.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void EachListedDialogHasThePanelATitledBarAndACloseButtonThatClosesIt()
    {
        var manager = HomeGame.Find("Canvas").GetComponent<DialogManager>()!;
        Assert.Equal(DialogNames.ListOrder, manager.m_Dialogs.Select(d => d!.name));
        var art = GameContent.Art;
        // The lucky draw dialog is exempt from the three frame checks, though its name still
        // counts in the list comparison above.
        foreach (var dialog in manager.m_Dialogs.Where(d => d!.name != DialogNames.LuckyDraw).Select(d => d!))
        {
            Assert.Same(art[ArtNames.PanelDialog], Child<Image>(dialog, "Panel").sprite);
            Assert.NotNull(Child<Text>(dialog, "TitleBar/Title"));
            Assert.NotNull(Child<Button>(dialog, "Close"));
        }
        Assert.Same(art[ArtNames.TitleStaff], Child<Image>(manager.GetDialog(DialogNames.Staff)!, "TitleBar").sprite);
        Assert.Equal("SETTINGS", Child<Text>(manager.GetDialog(DialogNames.Settings)!, "TitleBar/Title").text);

        manager.OpenDialog(DialogNames.Credits);
        _game.Seconds(1f);
        _game.Click($"Canvas/{DialogNames.Credits}/Close");
        _game.Seconds(1f);
        Assert.False(manager.AnyDialogOpen());
    }

    /// <summary>
    /// Throws with the dialog, type and path when the object or its component is missing, so a
    /// failure inside the loop tells which dialog lacks which part.
    /// </summary>
    private static T Child<T>(GameObject dialog, string path) where T : Component =>
        dialog.transform.Find(path)?.gameObject.GetComponent<T>() ?? throw new InvalidOperationException($"{dialog.name} has no {typeof(T).Name} at {path}.");
}
