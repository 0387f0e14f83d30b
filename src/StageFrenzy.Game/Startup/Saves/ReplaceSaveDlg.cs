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

    private Func<GameManager, SaveFileContents>? _read;
    private string _source = "";

    /// <summary>Asks about a save file; it is read and checked again when the player confirms.</summary>
    public void Ask(StoredSave save) =>
        Ask(save.Summary, save.Summary?.LocalWhen, $"'{save.Name}'", game => game.ReadSaveFile(save.Path));

    /// <summary>Asks about a save passed as text (already checked once); it is checked again when the player confirms.</summary>
    public void AskText(string text, SaveFileContents contents) =>
        Ask(SaveSummary.Of(contents.Player, DateTime.UtcNow), GameText.Get("paste_save.source"), "the pasted save", game => game.ReadSaveText(text));

    private void Ask(SaveSummary? summary, string? when, string source, Func<GameManager, SaveFileContents> read)
    {
        _read = read;
        _source = source;
        var game = SaveDialogs.Game;
        if (txtQuestion != null)
            txtQuestion.text = game == null
                ? GameText.Format("replace_save.question", ("venue", summary?.Venue), ("money", summary?.MoneyText), ("when", when))
                : GameText.Format("replace_save.question_with_backup", ("venue", summary?.Venue), ("money", summary?.MoneyText),
                    ("when", when), ("current_venue", SaveSummary.Of(game.playerData, DateTime.UtcNow).Venue), ("current_money", game.playerData.Money));
        Problem(null);
    }

    public void Confirm()
    {
        SaveDialogs.Click();
        var game = SaveDialogs.Game;
        if (_read == null || game == null) return;
        try
        {
            var contents = _read(game);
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
        Log.Info($"Playing {_source} now.");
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
