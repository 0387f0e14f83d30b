using System.Collections;
using StageFrenzy.Engine.UI;

namespace StageFrenzy.Game.Content.Fonts;

/// <summary>A fixed list of faces, each read the first time a text asks it for a character.</summary>
internal sealed class LazyFontList(Lazy<Font>[] faces) : IReadOnlyList<Font>
{
    public Font this[int index] => faces[index].Value;

    public int Count => faces.Length;

    public IEnumerator<Font> GetEnumerator()
    {
        foreach (var face in faces) yield return face.Value;
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
