using StageFrenzy.Engine.Rendering;
using Raylib_cs;
using static Raylib_cs.Raylib;
using EngineTexture = StageFrenzy.Engine.Rendering.Texture;

namespace StageFrenzy.Raylib.Rendering;

/// <summary>The window's copies of the engine's textures: a picture is uploaded on first use and
/// again when its version changes; a render texture gets a render target of its size. Copies whose
/// engine texture has been collected are released every few seconds. A picture that never changes
/// lets its pixels go once uploaded (unless they are to be kept).</summary>
internal sealed unsafe class GpuTextures(bool keepPixels) : IDisposable
{
    private const int SweepEveryFrames = 600;

    private readonly Dictionary<int, Entry> _entries = new();
    private int _framesToSweep = SweepEveryFrames;

    /// <summary>The GL texture id to draw a texture with; uploads pictures that changed. Must not be
    /// called for a render texture that has no target yet while another target is bound.</summary>
    public uint Resolve(TextureBase texture)
    {
        if (!_entries.TryGetValue(texture.Id, out var entry))
        {
            entry = texture is RenderTexture rt ? CreateTarget(rt) : Upload((EngineTexture)texture);
            _entries.Add(texture.Id, entry);
        }
        else if (texture is EngineTexture picture)
        {
            if (entry.Version != picture.Version) Reupload(entry, picture);
            if (entry.Smooth != picture.Smooth) SetFilter(entry, picture.Smooth);
        }
        return entry.Target.Id != 0 ? entry.Target.Texture.Id : entry.Texture.Id;
    }

    /// <summary>The render target of an engine render texture, made (and cleared) on first use.</summary>
    public RenderTexture2D Target(RenderTexture texture)
    {
        if (!_entries.TryGetValue(texture.Id, out var entry))
        {
            entry = CreateTarget(texture);
            _entries.Add(texture.Id, entry);
        }
        return entry.Target;
    }

    /// <summary>Once a frame: now and then releases what the engine no longer holds.</summary>
    public void EndFrame()
    {
        if (--_framesToSweep > 0) return;
        _framesToSweep = SweepEveryFrames;
        foreach (var (id, entry) in _entries)
        {
            if (entry.Owner.TryGetTarget(out _)) continue;
            Release(entry);
            _entries.Remove(id);
        }
    }

    public void Dispose()
    {
        foreach (var entry in _entries.Values) Release(entry);
        _entries.Clear();
    }

    private Entry Upload(EngineTexture picture)
    {
        Texture2D gpu;
        fixed (byte* pixels = picture.Pixels)
        {
            var image = new Image { Data = pixels, Width = picture.Width, Height = picture.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            gpu = LoadTextureFromImage(image);
        }
        SetTextureWrap(gpu, TextureWrap.Clamp);
        if (picture.ReleaseAfterUpload && !keepPixels) picture.ReleasePixels();
        var entry = new Entry(new WeakReference<TextureBase>(picture)) { Texture = gpu, Version = picture.Version };
        SetFilter(entry, picture.Smooth);
        return entry;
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

    private static Entry CreateTarget(RenderTexture texture)
    {
        var target = LoadRenderTexture(texture.Width, texture.Height);
        SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        SetTextureWrap(target.Texture, TextureWrap.Clamp);
        BeginTextureMode(target);
        ClearBackground(new Color(0, 0, 0, 0));
        EndTextureMode();
        return new Entry(new WeakReference<TextureBase>(texture)) { Target = target };
    }

    private static void Release(Entry entry)
    {
        if (entry.Target.Id != 0) UnloadRenderTexture(entry.Target);
        else UnloadTexture(entry.Texture);
    }

    private sealed class Entry(WeakReference<TextureBase> owner)
    {
        public WeakReference<TextureBase> Owner { get; } = owner;
        public Texture2D Texture;
        public RenderTexture2D Target;
        public int Version;
        public bool Smooth;
    }
}
