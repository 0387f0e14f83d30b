namespace StageFrenzy.Engine.Rendering;

/// <summary>Pictures packed into a few large textures, looked up by name. The pages never change,
/// so a window lets their pixels go once it has uploaded them.</summary>
public sealed class TextureAtlas
{
    private readonly Dictionary<string, Sprite> _sprites;

    internal TextureAtlas(IReadOnlyList<Texture> pages, Dictionary<string, Sprite> sprites)
    {
        Pages = pages;
        _sprites = sprites;
    }

    public IReadOnlyList<Texture> Pages { get; }

    /// <summary>One atlas of the pages and sprites of several (whose sprite names must differ).</summary>
    public static TextureAtlas Combine(IEnumerable<TextureAtlas> parts)
    {
        var pages = new List<Texture>();
        var sprites = new Dictionary<string, Sprite>(StringComparer.Ordinal);
        foreach (var part in parts)
        {
            pages.AddRange(part.Pages);
            foreach (var sprite in part.Sprites)
                if (!sprites.TryAdd(sprite.Name, sprite)) throw new ArgumentException($"Two atlases have a sprite named '{sprite.Name}'.", nameof(parts));
        }
        return new TextureAtlas(pages, sprites);
    }

    public IReadOnlyCollection<Sprite> Sprites => _sprites.Values;

    public Sprite this[string name] =>
        _sprites.TryGetValue(name, out Sprite? sprite) ? sprite : throw new KeyNotFoundException($"No sprite named '{name}' in the atlas.");

    public bool TryGetSprite(string name, out Sprite? sprite) => _sprites.TryGetValue(name, out sprite);
}
