using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Diagnostics;
using StageFrenzy.Engine.Scenes;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Content.Languages;
using StageFrenzy.Game.Core;
using StageFrenzy.Game.Core.SaveFiles;
using StageFrenzy.Game.Services;
using StageFrenzy.Game.UI;

namespace StageFrenzy.Game.Startup.Saves;

/// <summary>The confirmation before a save replaces the progress in play. The chosen file is read
/// and checked again, the progress in play is backed up, and the home scene starts afresh over the
/// new record.</summary>
public sealed class ReplaceSaveDlg : Behaviour
{
    public Text? txtQuestion;
    public Text? txtProblem;
    public Button? confirmButton;

    private StoredSave? _chosen;

    public void Ask(StoredSave save)
    {
        _chosen = save;
        var game = SaveDialogs.Game;
        if (txtQuestion != null)
            txtQuestion.text = game == null
                ? GameText.Format("replace_save.question", ("venue", save.Summary?.Venue), ("money", save.Summary?.MoneyText), ("when", save.Summary?.LocalWhen))
                : GameText.Format("replace_save.question_with_backup", ("venue", save.Summary?.Venue), ("money", save.Summary?.MoneyText),
                    ("when", save.Summary?.LocalWhen), ("current_venue", SaveSummary.Of(game.playerData, DateTime.UtcNow).Venue), ("current_money", game.playerData.Money));
        Problem(null);
    }

    public void Confirm()
    {
        SaveDialogs.Click();
        var game = SaveDialogs.Game;
        if (_chosen == null || game == null) return;
        try
        {
            var contents = game.ReadSaveFile(_chosen.Path);
            game.Replace(contents.Player, contents.Records);
        }
        catch (InvalidSaveFileException e)
        {
            Problem(e.Message);
            return;
        }
        catch (IOException e)
        {
            Log.Warning($"The save could not be replaced: {e.Message}");
            Problem(GameText.Format("replace_save.nothing_changed", ("reason", e.Message)));
            return;
        }
        Log.Info($"Playing '{_chosen.Name}' now.");
        // Every part of the home scene reads the record when it is built.
        SceneManager.LoadScene(GameConsts.Skenes.Home);
    }

    public void Cancel()
    {
        SaveDialogs.Click();
        SaveDialogs.Close(DialogNames.ReplaceSave);
    }

    private void Problem(string? text)
    {
        if (txtProblem != null)
        {
            txtProblem.text = text ?? "";
            txtProblem.gameObject.SetActive(text != null);
        }
        if (confirmButton != null) confirmButton.interactable = text == null;
    }
}
