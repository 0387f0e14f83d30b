using System.Buffers;

namespace StageFrenzy.Game.Content.Sound;

/// <summary>Large scratch arrays for one generation run, handed out again and again instead of
/// allocated: fresh large arrays are slow (zeroed memory faulted in page by page, which many
/// threads at once contend for). The pool is dropped with the run, so nothing stays held.</summary>
internal sealed class BufferPool
{
    private readonly ArrayPool<float> _pool = ArrayPool<float>.Create(1 << 23, 256);

    /// <summary>An array of at least <paramref name="length"/> samples, the first
    /// <paramref name="length"/> of them zero.</summary>
    public float[] Rent(int length)
    {
        var array = _pool.Rent(length);
        Array.Clear(array, 0, length);
        return array;
    }

    public void Return(float[] array) => _pool.Return(array);
}
