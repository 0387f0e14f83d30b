using System.Globalization;
using System.Text;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Diagnostics;
using StageFrenzy.Engine.Hosting;
using StageFrenzy.Engine.Storage;
using StageFrenzy.Game.Core;
using StageFrenzy.Game.Services;

namespace StageFrenzy.Game.DevTools;

/// <summary>A developer command that shows a killed game keeps its progress. It loads the record
/// through the game manager as a start does, then adds one coin and saves, over and over, printing
/// the money of each save once the save is stored: kill it at any moment. The verify run only
/// loads, and prints the money it found, <see cref="Fresh"/> when there was no save, or
/// <see cref="Broken"/> when the save could not be read.</summary>
public static class SaveStress
{
    public const string Fresh = "FRESH";
    public const string Broken = "BROKEN";

    /// <param name="dataFolder">The data folder, as the game's own.</param>
    /// <param name="saves">How many saves to make; null saves until the process is killed.</param>
    /// <param name="output">One line per completed save (or the verify result), flushed at once.</param>
    /// <returns>0, or 1 when the save could not be loaded cleanly or a save failed.</returns>
    public static int Run(string dataFolder, SaveSettings passwords, bool verify, long? saves, Stream output, TextWriter error)
    {
        var log = new SaveStressLog(error);
        var previousSink = Log.Sink;
        Log.Sink = log;
        try
        {
            using var host = new HeadlessHost(dataFolder: dataFolder);
            PlayerPrefs.Store = new JsonFilePreferencesStore(Path.Combine(host.DataFolder, JsonFilePreferencesStore.DefaultFileName));
            new GameServices { Save = passwords }.Install(host.Runtime);
            bool hadSave = PlayerPrefs.HasKey(GameManager.CurrentEntryName);
            var manager = new GameObject(nameof(GameManager)).AddComponent<GameManager>();
            var record = manager.playerData;

            if (log.Problems > 0)
            {
                WriteLine(output, Broken);
                return 1;
            }
            if (verify)
            {
                // A migrated legacy save is written to the current entry while loading.
                bool fresh = !hadSave && !PlayerPrefs.HasKey(GameManager.CurrentEntryName);
                WriteLine(output, fresh ? Fresh : Number(record.Money));
                return 0;
            }
            for (long n = 0; saves == null || n < saves; n++)
            {
                record.IncMoney(1, false);
                manager.Save();
                if (record.Changed)
                {
                    error.WriteLine("A save failed; stopping.");
                    return 1;
                }
                WriteLine(output, Number(record.Money));
            }
            return 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error.WriteLine($"The data folder '{dataFolder}' cannot be used: {e.Message}");
            return 1;
        }
        finally
        {
            Log.Sink = previousSink;
        }
    }

    private static string Number(long value) => value.ToString(CultureInfo.InvariantCulture);

    // One write per line, so a reader never sees half of one.
    private static void WriteLine(Stream output, string text)
    {
        output.Write(Encoding.ASCII.GetBytes(text + "\n"));
        output.Flush();
    }
}
