/*
 * Pins every icon's pixels, describes them to raylib as uncompressed RGBA images in one native
 * call, then unpins them.
 */
using System.Runtime.InteropServices;
using Raylib_cs;
using EngineTexture = StageFrenzy.Engine.Rendering.Texture;

namespace StageFrenzy.Raylib.Platform;

/// <summary>Hands the window its icon pictures; the window keeps its own copy of the pixels.</summary>
internal static class WindowIcon
{
    public static unsafe void Set(IReadOnlyList<EngineTexture> icons)
    {
        if (icons.Count == 0) return;
        var handles = new GCHandle[icons.Count];
        var images = new Image[icons.Count];
        try
        {
            for (int i = 0; i < icons.Count; i++)
            {
                // The image holds a raw address the garbage collector cannot track, so the pixels
                // must stay pinned until SetWindowIcons returns.
                handles[i] = GCHandle.Alloc(icons[i].Pixels, GCHandleType.Pinned);
                images[i] = new Image
                {
                    Data = (void*)handles[i].AddrOfPinnedObject(),
                    Width = icons[i].Width,
                    Height = icons[i].Height,
                    Mipmaps = 1,
                    Format = PixelFormat.UncompressedR8G8B8A8,
                };
            }
            fixed (Image* first = images) Raylib_cs.Raylib.SetWindowIcons(first, images.Length);
        }
        finally
        {
            // If pinning the third icon throws, only the first two handles are allocated; freeing
            // an unallocated one would throw too.
            foreach (var handle in handles)
                if (handle.IsAllocated) handle.Free();
        }
    }
}
