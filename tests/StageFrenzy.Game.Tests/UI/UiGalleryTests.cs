/*
 * Runs the widget gallery scene with drawing switched on, clicking its buttons by path and
 * inspecting what was drawn. Each test loads the registered scene and lets frames pass before it
 * acts or looks. Snapshot turns the current draw list into pixels and, on request, keeps them as a
 * picture.
 */
using StageFrenzy.Engine.Hosting;
using StageFrenzy.Engine.Rendering;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.DevTools.Gallery;
using StageFrenzy.Game.Tests.Support;

namespace StageFrenzy.Game.Tests.UI;

public sealed class UiGalleryTests : IDisposable
{
    private readonly HeadlessHost _host = new(1080, 1920) { DrawsFrames = true };

    /// <summary>
    /// The scene has to be registered before LoadScene can find it by name.
    /// </summary>
    public UiGalleryTests() => UiGalleryScene.Register();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void TheGalleryDialogOpensByItsButtonAndClosesByItsOwnAfterTheMoveOut()
    {
        _host.LoadScene(UiGalleryScene.Name);
        _host.Frame(30);
        var dialog = StageFrenzy.Engine.Core.GameObject.FindByPath("Canvas/" + UiGalleryScene.DialogName)!;
        Assert.False(dialog.activeSelf);

        _host.Click("Canvas/OpenDialog");
        // The dialog is active straight after the click, but counts as shown only once its move-in
        // has finished.
        Assert.True(dialog.activeSelf);
        _host.Seconds(0.6f);
        Assert.Equal(GuiAnimState.Shown, dialog.GetComponent<GuiAnim>()!.state);
        Snapshot("gallery-dialog");

        _host.Click("Canvas/" + UiGalleryScene.DialogName + "/Ok");
        // It must stay active after the click on Ok, or the move-out could not play; it is hidden
        // when that ends.
        Assert.True(dialog.activeSelf);
        _host.Seconds(0.5f);
        Assert.False(dialog.activeSelf);
        Assert.Equal(0, _host.Runtime.ExceptionCount);
    }

    [Fact]
    public void TheGalleryDrawsItsWidgetsWithText()
    {
        _host.LoadScene(UiGalleryScene.Name);
        _host.Frame(90);
        var png = Snapshot("gallery");
        // Glyphs are recognised by their texture's name prefix, so renaming the font textures
        // would bring this count to zero.
        int fontQuads = 0;
        foreach (var q in _host.Runtime.DrawList.Quads)
            if (q.Texture.Name.StartsWith("font-", StringComparison.Ordinal)) fontQuads++;
        Assert.True(fontQuads > 300, $"only {fontQuads} glyph quads");
        Assert.NotEmpty(png);
    }

    // Set STAGEFRENZY_SNAPSHOTS to a folder to keep the pictures for a look.
    private byte[] Snapshot(string name)
    {
        // The size must match the host's screen. The raw pixels are returned whether or not a file
        // is written.
        var rgba = SoftwareRasterizer.Render(_host.Runtime.DrawList, 1080, 1920);
        var folder = Environment.GetEnvironmentVariable("STAGEFRENZY_SNAPSHOTS");
        if (!string.IsNullOrEmpty(folder)) PngEncoder.Write(Path.Combine(folder, name + ".png"), rgba, 1080, 1920);
        return rgba;
    }
}
