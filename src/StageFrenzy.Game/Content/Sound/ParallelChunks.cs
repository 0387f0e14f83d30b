namespace StageFrenzy.Game.Content.Sound;

/// <summary>Cuts a long signal into fixed pieces worked on in parallel. The cut points depend only
/// on the length, so the result is the same whatever the number of cores.</summary>
internal static class ParallelChunks
{
    public static int Count(int frames, int chunkFrames) => (frames + chunkFrames - 1) / chunkFrames;

    public static void For(int frames, int chunkFrames, Action<int, int> body)
        => Parallel.For(0, Count(frames, chunkFrames), c => body(c * chunkFrames, Math.Min(frames, (c + 1) * chunkFrames)));

    /// <summary>Copies samples [from, from + destination length) of a signal (its first
    /// <paramref name="length"/> samples). Outside it, a looping signal wraps round to its other
    /// end and one that plays once is silent.</summary>
    public static void CopyAround(float[] loop, int length, int from, Span<float> destination, bool loops = true)
    {
        if (!loops)
        {
            destination.Clear();
            int first = Math.Max(0, from), last = Math.Min(length, from + destination.Length);
            if (first < last) loop.AsSpan(first, last - first).CopyTo(destination[(first - from)..]);
            return;
        }
        int k = from;
        int to = from + destination.Length;
        while (k < to)
        {
            int i = ((k % length) + length) % length;
            int run = Math.Min(to - k, length - i);
            loop.AsSpan(i, run).CopyTo(destination[(k - from)..]);
            k += run;
        }
    }
}
