using System.Collections.Concurrent;

namespace StageFrenzy.Engine.Platform;

/// <summary>Work posted from anywhere (simulated SDK callbacks, timers) that runs on the main loop
/// between frames, in the order posted.</summary>
public sealed class MainThreadQueue
{
    private readonly ConcurrentQueue<Action> _queue = new();

    public void Post(Action work) => _queue.Enqueue(work);

    public int Pending => _queue.Count;

    /// <summary>Runs what was posted before this call; work posted while running waits for the next drain.</summary>
    internal void Drain(Action<Exception> onError)
    {
        int n = _queue.Count;
        for (int i = 0; i < n && _queue.TryDequeue(out var work); i++)
        {
            try { work(); }
            catch (Exception e) { onError(e); }
        }
    }
}
