using StageFrenzy.Engine.Storage;
using StageFrenzy.Game.Content.Languages;
using StageFrenzy.Game.Records;

namespace StageFrenzy.Game.Core.SaveFiles;

/// <summary>The save file that exports and backups share: the record in its saved layout, sealed
/// with the current save password under its own tag, so an export from one installation loads in
/// any other and cannot be edited into a fortune. Format 2 carries the records after the player's
/// record; format 1 files hold the record alone and still read.</summary>
public static class PortableSave
{
    public const string Tag = "stage-frenzy-save";
    public const string Extension = ".sfsave";
    public const byte FormatWithRecords = 2;

    /// <summary>Writes the record and the records atomically (without records, the record alone in
    /// format 1, as games before the records wrote it); an <see cref="IOException"/> leaves any file
    /// there unchanged.</summary>
    public static void Write(string path, PlayerData record, PlayRecords? records, SaveSettings passwords) =>
        AtomicFile.WriteRegularFile(path, Bytes(record, records, passwords));

    /// <summary>The bytes such a file holds (for a save passed on as text too).</summary>
    public static byte[] Bytes(PlayerData record, PlayRecords? records, SaveSettings passwords)
    {
        if (records == null) return SaveFile.Seal(passwords.CurrentPassword, Tag, w => PlayerDataSaveType.Write(record, w));
        return SaveFile.Seal(passwords.CurrentPassword, Tag, w =>
        {
            PlayerDataSaveType.Write(record, w);
            RecordsLayout.Write(records, w);
        }, FormatWithRecords);
    }

    /// <summary>Writes the record alone, in format 1.</summary>
    public static void Write(string path, PlayerData record, SaveSettings passwords) => Write(path, record, null, passwords);

    /// <summary>Whether the file is a save file of this game that opens with the current password;
    /// its record is not read (nothing is made of it, so nothing is announced).</summary>
    public static bool Opens(string path, SaveSettings passwords)
    {
        try
        {
            return SaveFile.Read(path, passwords.CurrentPassword, Tag, static _ => true);
        }
        catch (Exception e) when (e is SaveDataException or IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>Reads and checks a save file (see <see cref="ReadWithRecords"/>) for its record alone.</summary>
    public static PlayerData Read(string path, SaveSettings passwords) => ReadWithRecords(path, passwords).Player;

    /// <summary>Reads and checks a save file: only a whole record with every value in range is
    /// accepted, and in format 2 whole records with them; anything else throws
    /// <see cref="InvalidSaveFileException"/> saying why. A format 1 file comes without records.</summary>
    public static SaveFileContents ReadWithRecords(string path, SaveSettings passwords)
    {
        string name = $"'{Path.GetFileName(path)}'";
        try
        {
            return Checked(name, passwords, read => SaveFile.Read(path, passwords.CurrentPassword, Tag, read));
        }
        catch (FileNotFoundException e)
        {
            throw new InvalidSaveFileException(GameText.Format("save_problem.missing", ("path", path)), e);
        }
        catch (DirectoryNotFoundException e)
        {
            throw new InvalidSaveFileException(GameText.Format("save_problem.missing", ("path", path)), e);
        }
        catch (IOException e)
        {
            throw new InvalidSaveFileException(GameText.Format("save_problem.unreadable", ("path", path), ("reason", e.Message)), e);
        }
    }

    /// <summary>Reads and checks the bytes of a save file, with the same checks as a file;
    /// <paramref name="name"/> says in a message what they are.</summary>
    public static SaveFileContents ReadWithRecords(byte[] bytes, string name, SaveSettings passwords) =>
        Checked(name, passwords, read => SaveFile.Open(bytes, passwords.CurrentPassword, Tag, read));

    private static SaveFileContents Checked(string name, SaveSettings passwords, Func<Func<SaveReader, PlayerData>, PlayerData> open)
    {
        try
        {
            var condition = RecordCondition.Intact;
            var recordsCondition = RecordCondition.Intact;
            PlayRecords? records = null;
            var record = open(r =>
            {
                var read = PlayerDataSaveType.Read(r, out condition);
                if (r.FormatVersion >= FormatWithRecords && condition != RecordCondition.Unreadable)
                    records = RecordsLayout.Read(r, DateTimeOffset.UtcNow.ToUnixTimeSeconds(), out recordsCondition, out _, out _);
                return read;
            });
            if (recordsCondition != RecordCondition.Intact)
                throw new InvalidSaveFileException(GameText.Format("save_problem.bad_records", ("name", name)));
            return condition switch
            {
                RecordCondition.Intact => new SaveFileContents(record, records),
                RecordCondition.Repaired => throw new InvalidSaveFileException(GameText.Format("save_problem.out_of_range", ("name", name))),
                _ => throw new InvalidSaveFileException(GameText.Format("save_problem.damaged", ("name", name))),
            };
        }
        catch (SaveDataException e) when (e.Failure == SaveFailure.WrongPassword)
        {
            throw new InvalidSaveFileException(GameText.Format("save_problem.other_passwords", ("name", name)), e);
        }
        catch (SaveDataException e)
        {
            throw new InvalidSaveFileException(GameText.Format("save_problem.not_a_save", ("name", name), ("reason", e.Message)), e);
        }
    }
}
