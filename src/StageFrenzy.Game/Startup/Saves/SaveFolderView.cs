using StageFrenzy.Engine.Diagnostics;
using StageFrenzy.Engine.Platform;
using StageFrenzy.Game.Content.Languages;
using StageFrenzy.Game.UI;

namespace StageFrenzy.Game.Startup.Saves;

/// <summary>Shows a save folder in the system's file manager ("Open folder"), made first if it is
/// not there yet; where none can be opened a notice names the folder instead.</summary>
public static class SaveFolderView
{
    public static void Open(string folder)
    {
        SaveDialogs.Click();
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The folder '{folder}' could not be made: {e.Message}");
        }
        Application.OpenFolder(folder, () => PlatformNotice.Show(GameText.Format("saves.folder_not_opened", ("folder", FolderDisplay.Short(folder)))));
    }
}
