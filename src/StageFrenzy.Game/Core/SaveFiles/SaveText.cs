using System.Text;
using StageFrenzy.Game.Content.Languages;

namespace StageFrenzy.Game.Core.SaveFiles;

/// <summary>A save as text, to pass on through the clipboard or a message: a short prefix, then
/// the bytes of a save file in base64. Reading it makes every check a save file gets, and more:
/// the text must be the one base64 form of its bytes, so no changed character slips through.</summary>
public static class SaveText
{
    public const string Prefix = "SFSAVE1:";
    /// <summary>Far above any save's text; a longer one is refused before it is decoded.</summary>
    public const int MaxChars = 4 * SaveFileMaxBytes / 3 + 64;
    private const int SaveFileMaxBytes = Engine.Storage.SaveFile.MaxBytes;

    public static string Write(PlayerData record, Records.PlayRecords? records, SaveSettings passwords) =>
        Prefix + Convert.ToBase64String(PortableSave.Bytes(record, records, passwords));

    /// <summary>The record the text holds, checked; anything else throws
    /// <see cref="InvalidSaveFileException"/> saying what is wrong. Spaces and line breaks
    /// (a text wrapped on its way) are ignored.</summary>
    public static SaveFileContents Read(string? text, SaveSettings passwords)
    {
        if (string.IsNullOrWhiteSpace(text)) throw new InvalidSaveFileException(GameText.Get("save_text.empty"));
        if (text.Length > MaxChars) throw new InvalidSaveFileException(GameText.Format("save_text.too_long", ("length", text.Length)));
        string body = WithoutSpaces(text);
        if (!body.StartsWith(Prefix, StringComparison.Ordinal))
            throw new InvalidSaveFileException(GameText.Format("save_text.no_prefix", ("prefix", Prefix)));
        string base64 = body[Prefix.Length..];
        byte[] bytes;
        try
        {
            bytes = Convert.FromBase64String(base64);
        }
        catch (FormatException e)
        {
            throw new InvalidSaveFileException(GameText.Get("save_text.cut"), e);
        }
        if (!string.Equals(Convert.ToBase64String(bytes), base64, StringComparison.Ordinal))
            throw new InvalidSaveFileException(GameText.Get("save_text.changed"));
        return PortableSave.ReadWithRecords(bytes, GameText.Get("save_text.name"), passwords);
    }

    private static string WithoutSpaces(string text)
    {
        var kept = new StringBuilder(text.Length);
        foreach (char c in text)
            if (!char.IsWhiteSpace(c)) kept.Append(c);
        return kept.ToString();
    }
}
