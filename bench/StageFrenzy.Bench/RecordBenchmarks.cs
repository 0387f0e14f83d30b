/*
 * Times saving, loading and polling the player record, printing a BENCH line for each figure. The
 * three measurements share one temporary folder: the first fills a record and saves it there, so
 * it must run first for the others to start from a full one. Each gets its own host from Start and
 * disposes it before Run deletes the folder.
 */
using System.Diagnostics;
using System.Globalization;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Hosting;
using StageFrenzy.Engine.Storage;
using StageFrenzy.Game.Catalogue;
using StageFrenzy.Game.Core;
using StageFrenzy.Game.Services;

namespace StageFrenzy.Bench;

/// <summary>The player record's costs: a save of a full record, the load at start (with the key
/// derivation of a fresh run), and the allocation of the fast affordability counts.</summary>
public static class RecordBenchmarks
{
    /// <summary>
    /// One set for all hosts, so the later measurements open the record with the passwords that
    /// saved it.
    /// </summary>
    private static readonly SaveSettings Passwords = new() { CurrentPassword = "BenchCurrentPassw0", LegacyPassword = "BenchLegacyPassw0r" };

    public static void Run()
    {
        string folder = Path.Combine(Path.GetTempPath(), "sf-bench-record-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            SaveFullRecord(folder);
            LoadAtStart(folder);
            FastAvailableCounts(folder);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static void SaveFullRecord(string folder)
    {
        using var host = Start(folder, out var manager);
        var player = manager.playerData;
        for (int id = 0; id < 8; id++)
        {
            player.AddStaff(id);
            player.AddEquip(id);
            player.AddCapacity(id);
        }
        for (int id = 0; id < 16; id++) player.AddPowerUp(id);

        const int runs = 200;
        var times = new double[runs];
        // Negative rounds are 20 untimed warm-up saves; rounds 0 to 199 fill the array. The money
        // changes before the timestamp, so its cost stays out of the save's time.
        for (int i = -20; i < runs; i++)
        {
            player.IncMoney(1, true);
            long start = Stopwatch.GetTimestamp();
            manager.Save();
            if (i >= 0) times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        Report("record_save_full", Median(times), "ms");
    }

    private static void LoadAtStart(string folder)
    {
        const int runs = 7;
        var times = new double[runs];
        for (int i = 0; i < runs; i++)
        {
            // Cleared before the clock starts, so each run pays for the key derivation again. The
            // host is disposed at the end of the round, after the time is stored.
            SaveKeyCache.Clear();
            long start = Stopwatch.GetTimestamp();
            using var host = Start(folder, out _);
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        Report("record_load_start", Median(times), "ms");
    }

    private static void FastAvailableCounts(string folder)
    {
        using var host = Start(folder, out _);
        var staff = New<StaffManager>();
        var equip = New<EquipManager>();
        var capacity = New<CapacityManager>();
        var powerUps = New<PowerUpManager>();

        const int calls = 1_000_000;
        int sink = 0;
        // Warm up past tiered compilation, whose own work would count as this thread's allocation.
        for (int i = 0; i < 200_000; i++) sink += Poll(staff, equip, capacity, powerUps);
        Thread.Sleep(200);
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        for (int i = 0; i < calls; i++) sink += Poll(staff, equip, capacity, powerUps);
        // Poll asks four managers, so a million polls are divided by four million counts. The
        // bytes reported below are the loop's total, not a share per call.
        double ns = Stopwatch.GetElapsedTime(start).TotalNanoseconds / (calls * 4.0);
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        // Uses the sum so the polls cannot be dropped as dead code; it boxes the int, so it must
        // follow the last allocation reading.
        GC.KeepAlive(sink);
        Report("available_count_fast_alloc", bytes, "bytes");
        Report("available_count_fast_call", ns, "ns");
    }

    private static int Poll(StaffManager staff, EquipManager equip, CapacityManager capacity, PowerUpManager powerUps) =>
        staff.GetAvailableItemCount(true) + equip.GetAvailableItemCount(true) + capacity.GetAvailableItemCount(true) + powerUps.GetAvailableItemCount(true);

    /// <summary>
    /// The file store is set before the manager is created, so the manager works on this folder's
    /// file. The caller owns the returned host and must dispose it.
    /// </summary>
    private static HeadlessHost Start(string folder, out GameManager manager)
    {
        var host = new HeadlessHost(dataFolder: folder);
        new GameServices { Save = Passwords }.Install(host.Runtime);
        PlayerPrefs.Store = new JsonFilePreferencesStore(Path.Combine(folder, JsonFilePreferencesStore.DefaultFileName));
        manager = New<GameManager>();
        return host;
    }

    private static T New<T>() where T : Behaviour, new() => new GameObject(typeof(T).Name).AddComponent<T>();

    /// <summary>
    /// Sorts the caller's array in place and needs at least one value. Of 7 values it takes the
    /// fourth smallest; of 200, the upper of the middle two.
    /// </summary>
    private static double Median(double[] values)
    {
        Array.Sort(values);
        return values[values.Length / 2];
    }

    private static void Report(string name, double value, string unit) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"BENCH {name} {value:0.###} {unit}"));
}
