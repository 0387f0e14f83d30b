using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Diagnostics;
using StageFrenzy.Engine.Scenes;
using StageFrenzy.Game.Content.Languages;
using StageFrenzy.Game.Services;
using StageFrenzy.Game.UI;

namespace StageFrenzy.Game.Startup.Saves;

/// <summary>"Start a new band", once held for two seconds: the progress in play is backed up, a
/// fresh band starts in the garage, and the statistics and achievements of the lifetime stay.</summary>
public sealed class NewBandAction : Behaviour
{
    public SaveNoticeDlg? notice;

    public void StartOver()
    {
        SaveDialogs.Click();
        if (SaveDialogs.Game is not { } game) return;
        try
        {
            string? backup = game.StartOver();
            Log.Info(backup == null ? "A new band starts." : $"A new band starts; the band before it is backed up as '{backup}'.");
        }
        catch (IOException e)
        {
            Log.Warning($"A new band could not start: {e.Message}");
            notice?.Show(GameText.Get("new_band.failed"), GameText.Format("replace_save.nothing_changed", ("reason", e.Message)));
            SaveDialogs.Open(DialogNames.SaveNotice);
            return;
        }
        // Every part of the home scene reads the record when it is built.
        SceneManager.LoadScene(GameConsts.Skenes.Home);
    }
}
