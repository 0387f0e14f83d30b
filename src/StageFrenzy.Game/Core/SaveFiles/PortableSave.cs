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

    /// <summary>Reads and checks a save file: only a whole record with every value in range is
    /// accepted; anything else throws <see cref="InvalidSaveFileException"/> saying why.</summary>
    public static PlayerData Read(string path, SaveSettings passwords)
    {
        string name = Path.GetFileName(path);
        try
        {
            var condition = RecordCondition.Intact;
            var record = SaveFile.Read(path, passwords.CurrentPassword, Tag, r => PlayerDataSaveType.Read(r, out condition));
            return condition switch
            {
                RecordCondition.Intact => record,
                RecordCondition.Repaired => throw new InvalidSaveFileException($"'{name}' holds values no game can reach; it is not used."),
                _ => throw new InvalidSaveFileException($"'{name}' is damaged: its record cannot be read."),
            };
        }
        catch (SaveDataException e) when (e.Failure == SaveFailure.WrongPassword)
        {
            throw new InvalidSaveFileException($"'{name}' was saved by a game with other save passwords, or it is damaged: it cannot be read here.", e);
        }
        catch (SaveDataException e)
        {
            throw new InvalidSaveFileException($"'{name}' is not a Stage Frenzy save file, or it is damaged: {e.Message}", e);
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
}
