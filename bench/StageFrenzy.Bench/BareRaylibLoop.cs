/*
 * Gives the engine's sprite frame a baseline written directly against raylib. The constructor
 * uploads the picture and makes the view, UpdateAndDraw fills the view, and Present copies it to
 * the window. The three are separate so that a caller can time UpdateAndDraw alone. Textures need
 * an open window, so an instance must be created after the window and disposed before it closes.
 */
using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;
using EngineTexture = StageFrenzy.Engine.Rendering.Texture;

namespace StageFrenzy.Bench;

/// <summary>The same sprites drawn the plain way: positions in an array, one textured-rectangle
/// call each into a view texture of the window's size, shown as the game's window shows its view.</summary>
public sealed unsafe class BareRaylibLoop : IDisposable
{
    private readonly Vector2[] _positions;
    private readonly Texture2D _texture;
    private readonly RenderTexture2D _view;
    private readonly int _width, _height;

    public BareRaylibLoop(EngineTexture picture, int count, int width, int height)
    {
        _positions = new Vector2[count];
        _width = width;
        _height = height;
        // The pixels are pinned only for the upload; raylib copies them into the texture, so the
        // pointer is not needed afterwards.
        fixed (byte* pixels = picture.Pixels)
            _texture = LoadTextureFromImage(new Image { Data = pixels, Width = picture.Width, Height = picture.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 });
        SetTextureFilter(_texture, TextureFilter.Bilinear);
        _view = LoadRenderTexture(width, height);
    }

    /// <summary>The timed part: moving the sprites and submitting their drawing.</summary>
    public void UpdateAndDraw(float time)
    {
        for (int i = 0; i < _positions.Length; i++) _positions[i] = SpriteField.Position(i, time);
        float ppu = _height / SpriteField.ViewHeightUnits;
        // The width sets both sides of the drawn rectangle, so the picture is taken to be square.
        float size = _texture.Width / SpriteField.PixelsPerUnit * ppu;
        var source = new Rectangle(0, 0, _texture.Width, _texture.Height);
        BeginTextureMode(_view);
        ClearBackground(new Color(20, 11, 46, 255));
        foreach (var p in _positions)
        {
            // World positions are sprite centres with the origin mid-view and Y upwards, while
            // raylib wants a top-left corner with Y downwards; position (0, 0) lands at the view's
            // centre less half the size.
            float x = p.X * ppu + _width * 0.5f - size * 0.5f;
            float y = _height * 0.5f - p.Y * ppu - size * 0.5f;
            DrawTexturePro(_texture, source, new Rectangle(x, y, size, size), Vector2.Zero, 0f, Color.White);
        }
        EndTextureMode();
    }

    public void Present()
    {
        BeginDrawing();
        ClearBackground(Color.Black);
        // The negative source height turns the view upright, because a render texture stores its
        // bottom row first.
        DrawTexturePro(_view.Texture, new Rectangle(0, 0, _width, -_height), new Rectangle(0, 0, _width, _height), Vector2.Zero, 0f, Color.White);
        EndDrawing();
    }

    public void Dispose()
    {
        UnloadRenderTexture(_view);
        UnloadTexture(_texture);
    }
}
