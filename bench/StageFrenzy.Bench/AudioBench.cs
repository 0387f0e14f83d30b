/*
 * Times the game's sound work and prints the figures as BENCH lines. Run generates the bank cold,
 * then warm, then loads it through a cache in a throwaway folder; the stadium song from the first
 * bank then feeds Detector and Limiter. Both run their loop unmeasured before timing it, and count
 * the current thread's allocated bytes beside the clock. Detector also adds the detector component
 * to a headless host to see what it costs a frame.
 */
using System.Diagnostics;
using System.Globalization;
using StageFrenzy.Engine.Audio;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Hosting;
using StageFrenzy.Game.Content;
using StageFrenzy.Game.Content.Sound;

namespace StageFrenzy.Bench;

/// <summary>What the sounds cost: synthesising every clip (the first time, with fresh code, and
/// warm), reading them back from the cache (kept as QOA), and the beat detector's time and allocations per call.</summary>
public static class AudioBench
{
    public static void Run()
    {
        var clock = Stopwatch.StartNew();
        // The cold figure depends on this being the first generation in the process: an earlier
        // one would have compiled the code already.
        var bank = SoundBank.Generate();
        double first = clock.Elapsed.TotalMilliseconds;
        var warm = new List<double>();
        for (int i = 0; i < 3; i++)
        {
            clock.Restart();
            SoundBank.Generate();
            warm.Add(clock.Elapsed.TotalMilliseconds);
        }
        Report("sound-generation-ms", first, "ms");
        Report("sound-generation-warm-ms", Median(warm), "ms");
        Report("sound-clips-seconds", bank.Clips.Sum(c => c.length), "s");

        string data = Path.Combine(Path.GetTempPath(), "sf-bench-sound-" + Guid.NewGuid().ToString("N"));
        try
        {
            var cache = new ContentCache(data, ContentVersion.Current);
            // The folder is new, so nothing is cached yet; this load stays outside the clock and
            // the timed ones follow it.
            SoundBank.Load(cache);
            var loads = new List<double>();
            for (int i = 0; i < 3; i++)
            {
                clock.Restart();
                SoundBank.Load(cache);
                loads.Add(clock.Elapsed.TotalMilliseconds);
            }
            Report("sound-cache-load-ms", Median(loads), "ms");
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }

        Detector(bank[SoundNames.GigStadium]);
        Limiter(bank[SoundNames.GigStadium]);
    }

    // The final mix's limiter runs on the audio thread for every frame the device plays: its cost
    // per second of stereo sound at the device's rate, and what it allocates (nothing).
    private static void Limiter(AudioClip song)
    {
        const int rate = 48000;
        // 480 frames at 48000 a second are 10 ms of sound, so the 2000 blocks timed below make 20
        // seconds; dividing by 20 gives the cost of one.
        const int block = 480;
        var limiter = new MixLimiter(2, rate);
        var samples = new float[block * 2];
        // The index wraps if the song has fewer interleaved samples than the block; the gain of
        // 1.6 lifts a sample beyond 0.625 past full scale.
        for (int i = 0; i < samples.Length; i++) samples[i] = song.Sample(i % (song.samples * song.channels)) * 1.6f;
        for (int i = 0; i < 200; i++) limiter.Process(samples, block);
        const int blocks = rate / block * 20;
        // Created before the byte count starts, so the stopwatch's own allocation stays out of it.
        var clock = new Stopwatch();
        long before = GC.GetAllocatedBytesForCurrentThread();
        clock.Start();
        for (int i = 0; i < blocks; i++) limiter.Process(samples, block);
        double msPerSecond = clock.Elapsed.TotalMilliseconds / 20;
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Report("mix-limiter-ms-per-second-of-sound", msPerSecond, "ms");
        Report("mix-limiter-bytes", bytes, "bytes");
    }

    private static void Detector(AudioClip song)
    {
        var analyzer = new SpectrumAnalyzer();
        var onsets = new OnsetDetector();
        var bands = new float[analyzer.BandCount];
        const int calls = 3000;
        for (int i = 0; i < 200; i++) Call(i);
        long before = GC.GetAllocatedBytesForCurrentThread();
        var clock = Stopwatch.StartNew();
        for (int i = 0; i < calls; i++) Call(i);
        double micros = clock.Elapsed.TotalMilliseconds * 1000 / calls;
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Report("beat-detector-us-per-call", micros, "us");
        Report("beat-detector-bytes-per-call", (double)bytes / calls, "bytes");

        // The component in a running frame loop, listener callbacks included, over what the
        // frame loop itself allocates with the song playing.
        using var host = new HeadlessHost();
        var source = new GameObject("Effects").AddComponent<AudioSource>();
        source.loop = true;
        source.clip = song;
        source.Play();
        // Taken with the song playing but before the detector exists, so the subtraction below
        // leaves what detector and listener add.
        double baseline = FrameBytes(host);
        var detector = new GameObject("BeatDetector").AddComponent<BeatDetector>();
        detector.source = source;
        detector.Register(new Listener());
        Report("beat-detector-frame-bytes", FrameBytes(host) - baseline, "bytes");

        void Call(int i)
        {
            // Steps through the song as 60 frames a second would: call 90 reads at 1.5 s, and past
            // the end the time wraps to the start.
            double t = i / 60.0 % song.length;
            analyzer.Analyze(song, t, loop: true, bands);
            onsets.Process(bands, t);
        }
    }

    private static double FrameBytes(HeadlessHost host)
    {
        const int frames = 600;
        // Lets first-time allocations pass before the counted frames.
        host.Frame(120);
        long before = GC.GetAllocatedBytesForCurrentThread();
        host.Frame(frames);
        return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)frames;
    }

    private sealed class Listener : IBeatListener
    {
        private float _sum;
        public void OnBeat() => _sum += 1f;
        public void OnSpectrum(float[] spectrum) => _sum += spectrum[5];
    }

    /// <summary>
    /// Sorts the caller's list in place and takes the middle, index 1 of three; an empty list
    /// throws.
    /// </summary>
    private static double Median(List<double> values)
    {
        values.Sort();
        return values[values.Count / 2];
    }

    private static void Report(string name, double value, string unit)
        => Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"BENCH {name} {value:F1} {unit}"));
}
