using StageFrenzy.Engine.Storage;

namespace StageFrenzy.Game.Core.SaveFiles;

/// <summary>The save file that exports and backups share: the record in its saved layout, sealed
/// with the current save password under its own tag, so an export from one installation loads in
/// any other and cannot be edited into a fortune.</summary>
public static class PortableSave
{
    public const string Tag = "stage-frenzy-save";
    public const string Extension = ".sfsave";

    /// <summary>Writes the record atomically; an <see cref="IOException"/> leaves any file there unchanged.</summary>
    public static void Write(string path, PlayerData record, SaveSettings passwords) =>
        SaveFile.Write(path, passwords.CurrentPassword, Tag, w => PlayerDataSaveType.Write(record, w));

    /// <summary>The bytes such a file holds, for a save passed on as text.</summary>
    public static byte[] Bytes(PlayerData record, SaveSettings passwords) =>
        SaveFile.Seal(passwords.CurrentPassword, Tag, w => PlayerDataSaveType.Write(record, w));

    /// <summary>Reads and checks a save file: only a whole record with every value in range is
    /// accepted; anything else throws <see cref="InvalidSaveFileException"/> saying why.</summary>
    public static PlayerData Read(string path, SaveSettings passwords)
    {
        string name = $"'{Path.GetFileName(path)}'";
        try
        {
            return Checked(name, passwords, (password, read) => SaveFile.Read(path, password, Tag, read));
        }
        catch (FileNotFoundException e)
        {
            throw new InvalidSaveFileException($"There is no file '{path}'.", e);
        }
        catch (DirectoryNotFoundException e)
        {
            throw new InvalidSaveFileException($"There is no file '{path}'.", e);
        }
        catch (IOException e)
        {
            throw new InvalidSaveFileException($"'{path}' cannot be read: {e.Message}", e);
        }
    }

    /// <summary>Reads and checks the bytes of a save file (<paramref name="name"/> says what they are
    /// in a message), with the same checks as a file.</summary>
    public static PlayerData Read(byte[] bytes, string name, SaveSettings passwords) =>
        Checked(name, passwords, (password, read) => SaveFile.Open(bytes, password, Tag, read));

    private static PlayerData Checked(string name, SaveSettings passwords, Func<string, Func<SaveReader, PlayerData>, PlayerData> open)
    {
        try
        {
            var condition = RecordCondition.Intact;
            var record = open(passwords.CurrentPassword, r => PlayerDataSaveType.Read(r, out condition));
            return condition switch
            {
                RecordCondition.Intact => record,
                RecordCondition.Repaired => throw new InvalidSaveFileException($"{name} holds values no game can reach; it is not used."),
                _ => throw new InvalidSaveFileException($"{name} is damaged: its record cannot be read."),
            };
        }
        catch (SaveDataException e) when (e.Failure == SaveFailure.WrongPassword)
        {
            throw new InvalidSaveFileException($"{name} was saved by a game with other save passwords, or it is damaged: it cannot be read here.", e);
        }
        catch (SaveDataException e)
        {
            throw new InvalidSaveFileException($"{name} is not a Stage Frenzy save file, or it is damaged: {e.Message}", e);
        }
    }
}
