using Raylib_cs;
using StageFrenzy.Engine.Rendering;
using static Raylib_cs.Raylib;
using EngineTexture = StageFrenzy.Engine.Rendering.Texture;

namespace StageFrenzy.Raylib.Rendering;

/// <summary>The window's copies of the engine's textures: a picture is uploaded on first use and
/// again when its version changes; a render texture gets two render targets of its size, one drawn
/// into and one shown. Copies whose engine texture has been collected are released every few seconds,
/// and so are those of pictures that can be made again (atlas pages read back from the cache) and
/// were not drawn for <see cref="IdleFramesBeforeDrop"/> frames: a venue left behind gives its pages back.
/// A picture that never changes lets its pixels go once uploaded (unless they are to be kept).</summary>
/// <remarks>Sampling a target that was drawn in the same frame makes a software GL driver (and many
/// hardware ones) wait for that drawing to finish. So a frame draws into the back target and quads
/// show the front one; a target drawn this frame swaps at the frame's end, and screens show their
/// picture one frame later.</remarks>
internal sealed unsafe class GpuTextures(bool keepPixels) : IDisposable
{
    private const int SweepEveryFrames = 600;
    public const int IdleFramesBeforeDrop = 600;

    // A compacting collection once this much was let go: see Upload.
    private const long CollectAfterReleasedBytes = 4 << 20;
    private long _releasedSinceCollect;

    private readonly Dictionary<int, Entry> _entries = new();
    private readonly List<Entry> _drawn = new(4);
    private int _framesToSweep = SweepEveryFrames;
    private int _frame;

    /// <summary>The GL texture id to draw a texture with: a picture (uploaded when it changed), or a
    /// render texture's shown target. Must not be called for a render texture that has no targets
    /// yet while another target is bound.</summary>
    public uint Resolve(TextureBase texture)
    {
        if (!_entries.TryGetValue(texture.Id, out var entry))
        {
            entry = texture is RenderTexture rt ? CreateTargets(rt) : Upload((EngineTexture)texture);
            _entries.Add(texture.Id, entry);
        }
        else if (texture is EngineTexture picture)
        {
            if (entry.Version != picture.Version) Reupload(entry, picture);
            if (entry.Smooth != picture.Smooth) SetFilter(entry, picture.Smooth);
        }
        entry.LastUsed = _frame;
        return entry.IsTarget ? entry.Front.Texture.Id : entry.Texture.Id;
    }

    /// <summary>Makes (and clears) a render texture's targets if it has none yet.</summary>
    public void Prepare(RenderTexture texture) => EntryOf(texture);

    /// <summary>The target to draw a render texture's picture into this frame; it is shown from the next.</summary>
    public RenderTexture2D DrawTarget(RenderTexture texture)
    {
        var entry = EntryOf(texture);
        if (!entry.DrawnThisFrame)
        {
            entry.DrawnThisFrame = true;
            _drawn.Add(entry);
        }
        return entry.Back;
    }

    /// <summary>Once a frame, after its last pass: shows what was drawn, and now and then releases
    /// what the engine no longer holds.</summary>
    public void EndFrame()
    {
        foreach (var entry in _drawn)
        {
            (entry.Front, entry.Back) = (entry.Back, entry.Front);
            entry.DrawnThisFrame = false;
        }
        _drawn.Clear();
        _frame++;
        if (--_framesToSweep > 0) return;
        _framesToSweep = SweepEveryFrames;
        foreach (var (id, entry) in _entries)
        {
            if (entry.Owner.TryGetTarget(out var owner) && !(owner is EngineTexture { CanRemake: true } && _frame - entry.LastUsed > IdleFramesBeforeDrop)) continue;
            Release(entry);
            _entries.Remove(id);
        }
    }

    public void Dispose()
    {
        foreach (var entry in _entries.Values) Release(entry);
        _entries.Clear();
        _drawn.Clear();
    }

    private Entry EntryOf(RenderTexture texture)
    {
        if (!_entries.TryGetValue(texture.Id, out var entry))
        {
            entry = CreateTargets(texture);
            _entries.Add(texture.Id, entry);
        }
        return entry;
    }

    private Entry Upload(EngineTexture picture)
    {
        Texture2D gpu;
        fixed (byte* pixels = picture.Pixels)
        {
            var image = new Image { Data = pixels, Width = picture.Width, Height = picture.Height, Mipmaps = 1, Format = PixelFormats.Of(picture.Layout) };
            gpu = LoadTextureFromImage(image);
        }
        SetTextureWrap(gpu, TextureWrap.Clamp);
        if (picture.ReleaseAfterUpload && !keepPixels) LetGo(picture);
        var entry = new Entry(new WeakReference<TextureBase>(picture)) { Texture = gpu, Version = picture.Version };
        SetFilter(entry, picture.Smooth);
        return entry;
    }

    // The pixels go back to the system at once, before the next picture of the frame is uploaded:
    // the collector would keep them for allocations that never come (a game at rest allocates next
    // to nothing), and a venue's pages, all uploaded in its first frame, would be held twice.
    private void LetGo(EngineTexture picture)
    {
        _releasedSinceCollect += (long)picture.Width * picture.Height * picture.Layout.BytesPerPixel();
        picture.ReleasePixels();
        if (_releasedSinceCollect < CollectAfterReleasedBytes) return;
        _releasedSinceCollect = 0;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    private static void Reupload(Entry entry, EngineTexture picture)
    {
        fixed (byte* pixels = picture.Pixels) UpdateTexture(entry.Texture, pixels);
        entry.Version = picture.Version;
    }

    private static void SetFilter(Entry entry, bool smooth)
    {
        SetTextureFilter(entry.Texture, smooth ? TextureFilter.Bilinear : TextureFilter.Point);
        entry.Smooth = smooth;
    }

    private static Entry CreateTargets(RenderTexture texture) =>
        new(new WeakReference<TextureBase>(texture)) { Front = CreateTarget(texture), Back = CreateTarget(texture), IsTarget = true };

    private static RenderTexture2D CreateTarget(RenderTexture texture)
    {
        var target = LoadRenderTexture(texture.Width, texture.Height);
        SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        SetTextureWrap(target.Texture, TextureWrap.Clamp);
        BeginTextureMode(target);
        ClearBackground(new Color(0, 0, 0, 0));
        EndTextureMode();
        return target;
    }

    private static void Release(Entry entry)
    {
        if (entry.IsTarget)
        {
            UnloadRenderTexture(entry.Front);
            UnloadRenderTexture(entry.Back);
        }
        else UnloadTexture(entry.Texture);
    }

    private sealed class Entry(WeakReference<TextureBase> owner)
    {
        public WeakReference<TextureBase> Owner { get; } = owner;
        public bool IsTarget;
        public Texture2D Texture;
        public RenderTexture2D Front, Back;
        public bool DrawnThisFrame;
        public int Version;
        public bool Smooth;
        public int LastUsed;
    }
}
