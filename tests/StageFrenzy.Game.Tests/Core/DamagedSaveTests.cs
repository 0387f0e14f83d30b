/*
 * Starts the game over ten thousand damaged copies of a good preferences file and checks that each
 * start gives a playable record and keeps what it could not read. GoodInstallation makes the good
 * file with a real session, the damager derives the cases from it, and Load puts one case on disk,
 * starts the game, sorts what happened into a named outcome and starts again to see that a save
 * held. The cases share one data folder and one log, so Load empties the folder before a case and
 * clears the log within it.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text;
using StageFrenzy.Engine.Diagnostics;
using StageFrenzy.Engine.Storage;
using StageFrenzy.Game.Core;
using StageFrenzy.Game.Tests.Support;
using Xunit.Abstractions;

namespace StageFrenzy.Game.Tests.Core;

[Trait("Category", "Slow")]
public sealed class DamagedSaveTests(ITestOutputHelper output) : IDisposable
{
    private const int Cases = 10_000;
    /// <summary>
    /// Fixed, so that a case number in a failure message means the same damage on the next run.
    /// </summary>
    private const int Seed = 5150;
    private const int MaxSaltDamages = 20;

    // Ten thousand starts with their synced writes would spend most of their time waiting for a disk.
    private readonly TempFolder _folder = new(TempFolder.InMemoryWhereAvailable);
    private readonly LogCapture _log = new();
    /// <summary>
    /// What a player has when nothing could be read; the outcomes that lose the record are compared
    /// with it.
    /// </summary>
    private static readonly object FreshSnapshot = RecordFixture.Snapshot(new PlayerData());

    public void Dispose()
    {
        _log.Dispose();
        _folder.Dispose();
    }

    private string Data => _folder.File("data");
    private string PrefsPath => GameSession.PreferencesPath(Data);

    [Fact]
    public void EveryDamagedSaveOrPreferencesFileGivesAPlayableRecordAndKeepsTheDamagedBytes()
    {
        var good = GoodInstallation(out object original);
        var damager = new SaveDamager(new Random(Seed), good, MaxSaltDamages);
        var outcomes = new SortedDictionary<string, int>(StringComparer.Ordinal);
        var clock = Stopwatch.StartNew();

        for (int i = 0; i < Cases; i++)
        {
            var damaged = damager.Next();
            string outcome;
            try
            {
                outcome = Load(damaged, original);
            }
            catch (Exception e)
            {
                // Adds the case number and the kind of damage to the failure, which would not
                // otherwise say which of the ten thousand starts it came from.
                throw new InvalidOperationException($"Case {i} ({damaged.Description}): {e.Message}", e);
            }
            outcomes[outcome] = outcomes.GetValueOrDefault(outcome) + 1;
        }

        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{Cases} damaged starts in {clock.Elapsed.TotalSeconds:F1} s:"));
        foreach (var (outcome, count) in outcomes) output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"  {outcome}: {count}"));
    }

    /// <summary>Starts the game over the damaged file, checks the record is playable and that what
    /// could not be read is kept, and names what happened.</summary>
    private string Load(DamagedSave damaged, object original)
    {
        // Also removes the copies kept by the case before, which Kept would count as this one's.
        if (Directory.Exists(Data)) Directory.Delete(Data, recursive: true);
        Directory.CreateDirectory(Data);
        File.WriteAllBytes(PrefsPath, damaged.PreferencesFile);
        // What the file still holds under the save's name, read without the game so that the kept
        // copy can be compared with it. Null text from a file that is still JSON means that the
        // entry is no longer there under its name.
        string? entryText = SaveDamager.EntryTextIn(damaged.PreferencesFile, out bool fileIsJson);

        string outcome;
        object loaded;
        bool entryRenamed = false;
        // This session must be closed before the second one below opens the same folder.
        using (var game = new GameSession(Data))
        {
            Assert.Equal(0, game.Host.Runtime.ExceptionCount);
            loaded = RecordFixture.Snapshot(game.Player);
            string[] filesKept = Kept(JsonFilePreferencesStore.DefaultFileName);
            string[] entriesKept = Kept(GameManager.CurrentEntryName);

            // This has to be asked first. A clamped record also leaves an entry aside, and further
            // down that is taken to mean an unreadable save and a fresh record. The log message
            // tells the two apart.
            if (entriesKept.Length > 0 && _log.Has("they are clamped"))
            {
                // A faulty writer's values beyond any game: played clamped, the stored bytes kept.
                outcome = "out-of-range record clamped, entry kept aside";
                Assert.True(damaged.Resealed);
                // The copy must hold the text as it was stored, not the clamped values.
                Assert.Equal(Encoding.UTF8.GetBytes(entryText ?? ""), File.ReadAllBytes(Assert.Single(entriesKept)));
                Assert.InRange(game.Player.Level, 0, 7);
                Assert.True(game.Player.SubLevel >= 0 && game.Player.Famous >= 0 && game.Player.GigCoins >= 0);
            }
            else if (loaded.Equals(original))
            {
                // Damage beside the save (another key's value, or the file's structure) loses nothing of it.
                outcome = filesKept.Length == 0 ? "read intact" : "read from a damaged file, its copy kept aside";
                // When a copy of the file was kept it must match the damaged file byte for byte,
                // even though the record itself was read.
                if (filesKept.Length > 0) Assert.Equal(damaged.PreferencesFile, File.ReadAllBytes(Assert.Single(filesKept)));
                Assert.Empty(entriesKept);
            }
            else
            {
                if (filesKept.Length > 0) Assert.Equal(damaged.PreferencesFile, File.ReadAllBytes(Assert.Single(filesKept)));
                if (entriesKept.Length > 0)
                {
                    outcome = "unreadable entry kept aside";
                    byte[] keptEntry = File.ReadAllBytes(Assert.Single(entriesKept));
                    if (entryText != null) Assert.Equal(Encoding.UTF8.GetBytes(entryText), keptEntry);
                    Assert.Equal(FreshSnapshot, loaded);
                }
                else if (damaged.Resealed)
                {
                    // Any sequence of values a faulty writer sealed is read as what it says.
                    outcome = "changed record read as written";
                    // Nothing was set aside here, so the record must have been read without an
                    // error, though its values differ from the original.
                    Assert.DoesNotContain(_log.Lines, l => l.Message == "READ ERROR");
                }
                else if (filesKept.Length > 0)
                {
                    outcome = "unreadable file or value kept aside";
                    Assert.Equal(FreshSnapshot, loaded);
                }
                else
                {
                    // The entry's own name was damaged: it stays in the file under that name.
                    outcome = "entry renamed, left in the file";
                    entryRenamed = true;
                    // The only case in which a record may be lost without a copy: the file can
                    // still be read, but has nothing under the save's name.
                    Assert.True(fileIsJson && entryText == null, "The record was lost without a copy of what was stored.");
                    Assert.Equal(FreshSnapshot, loaded);
                }
            }

            Playable(game);
            // Marks the record as changed, since Save skips an unchanged one and would write
            // nothing after an intact read.
            game.Player.IncMoney(1, true);
            game.Manager.Save();
            Assert.False(game.Player.Changed);
            // Taken again after the coin and the save, as this is the record the second start must
            // give back.
            loaded = RecordFixture.Snapshot(game.Player);
        }
        // The first argument is the larger set: the file just saved must still have every key of
        // the damaged one, including the save under its changed name.
        if (entryRenamed)
            Assert.Subset(SaveDamager.KeysIn(File.ReadAllBytes(PrefsPath)), SaveDamager.KeysIn(damaged.PreferencesFile));
        // A clamp message left over from this start could send the next case into the wrong
        // branch.
        _log.Lines.Clear();

        using var again = new GameSession(Data);
        Assert.Equal(loaded, RecordFixture.Snapshot(again.Player));
        return outcome;
    }

    /// <summary>
    /// Calls what the game needs from a record in play. The results are thrown away: a getter or
    /// price that throws on a strange value is what fails here.
    /// </summary>
    private static void Playable(GameSession game)
    {
        var player = game.Player;
        Assert.NotNull(player.StaffCount);
        Assert.NotNull(player.EquipCount);
        Assert.NotNull(player.CapacityCount);
        Assert.NotNull(player.PowerUpList);
        _ = player.GetTapValue();
        _ = player.GetIdleValue();
        _ = game.Staff.GetAvailableItemCount(false);
        _ = game.Equip.GetAvailableItemCount(false);
        _ = game.Capacity.GetAvailableItemCount(false);
        _ = game.PowerUps.GetAvailableItemCount(false);
        for (int id = 0; id < 8; id++) _ = (game.Staff.GetItemPrice(id), game.Equip.GetDiamondPrice(id));
    }

    private string[] Kept(string name) => Directory.GetFiles(Data, name + ".bad-*");

    /// <summary>An installation with a full record and the usual preferences, and its layers.</summary>
    private GoodSave GoodInstallation(out object original)
    {
        var record = RecordFixture.Full();
        using (var game = new GameSession(Data))
        {
            PlayerPrefs.SetInt("Sounds", 1);
            PlayerPrefs.SetInt("Music", 0);
            PlayerPrefs.SetInt("TOS_Agreed", 1);
            PlayerPrefs.SetString("Player", "Zoë");
            PlayerPrefs.SetFloat("WindowScale", 1.25f);
            // The full record takes the place of the session's own. Save passes over unchanged
            // records, so the fixture has to come marked as changed for anything to be written.
            game.Manager.playerData = record;
            game.Manager.Save();
        }
        original = RecordFixture.Snapshot(record);
        string entryText = new JsonFilePreferencesStore(PrefsPath).GetString(GameManager.CurrentEntryName);
        // Takes the save apart layer by layer: the file, the Base64 text in it, the sealed bytes
        // and the opened record. The damager is given all four.
        byte[] container = Convert.FromBase64String(entryText);
        byte[] plain = SaveContainer.Open(container, GameSession.Passwords.CurrentPassword, GameManager.CurrentEntryTag);
        return new GoodSave(File.ReadAllBytes(PrefsPath), entryText, container, plain);
    }
}
