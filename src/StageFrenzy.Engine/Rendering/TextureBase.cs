namespace StageFrenzy.Engine.Rendering;

/// <summary>Anything a quad can be drawn from: a picture made in code or a render target.</summary>
public abstract class TextureBase
{
    private static int s_nextId;

    protected TextureBase(string name, int width, int height)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "A texture needs a positive size.");
        Name = name;
        Width = width;
        Height = height;
        Id = Interlocked.Increment(ref s_nextId);
    }

    public int Id { get; }
    public string Name { get; }
    public int Width { get; }
    public int Height { get; }
}
