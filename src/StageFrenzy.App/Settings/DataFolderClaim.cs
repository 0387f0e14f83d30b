using StageFrenzy.App.CommandLine;
using StageFrenzy.Engine.Storage;

namespace StageFrenzy.App.Settings;

/// <summary>Runs the game or a tool that touches the data folder while holding the folder's lock,
/// so two of them never write over each other's progress.</summary>
public static class DataFolderClaim
{
    /// <summary>Runs <paramref name="work"/> with the lock held (given to it, null in a folder that
    /// cannot be written) and returns its exit code; when another process holds the folder, says so on
    /// <paramref name="error"/> and returns <see cref="ExitCodes.InUse"/>.</summary>
    public static int Run(string dataDir, TextWriter error, Func<DataFolderLock?, int> work)
    {
        // A name whose bytes are not UTF-8 reaches .NET with U+FFFD in their place: that names another
        // folder, where the save would never be found.
        if (!OperatingSystem.IsWindows() && dataDir.Contains('\uFFFD'))
        {
            error.WriteLine($"The data folder '{dataDir}' has a name that is not valid UTF-8 text, which the game cannot use; " +
                "rename the folder, or give another one with --data-dir.");
            return ExitCodes.Usage;
        }
        DataFolderLock? claim;
        try
        {
            claim = DataFolderLock.Take(dataDir);
        }
        catch (ArgumentException e)
        {
            error.WriteLine($"The data folder '{dataDir}' is not a usable path: {e.Message}");
            return ExitCodes.Usage;
        }
        catch (DataFolderLockedException e)
        {
            error.WriteLine(e.Message);
            return ExitCodes.InUse;
        }
        // In a folder that cannot be written nothing is ever saved, so there is nothing to guard.
        catch (IOException) when (DataFolder.WriteProblem(dataDir) != null)
        {
            claim = null;
        }
        catch (IOException e)
        {
            error.WriteLine(e.Message);
            return ExitCodes.Failure;
        }
        using (claim) return work(claim);
    }
}
