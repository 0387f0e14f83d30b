using System.Numerics;
using StageFrenzy.Engine.Mathematics;

namespace StageFrenzy.Engine.Rendering;

/// <summary>World-space lines for developers, kept until cleared (so every camera of a frame sees
/// them). The buffer is reused.</summary>
public sealed class DebugLines : Renderer
{
    private Line[] _lines = new Line[16];
    private int _count;

    /// <summary>Thickness in pixels.</summary>
    public float thickness { get; set; } = 2f;

    public int Count => _count;

    public void Clear() => _count = 0;

    public void Add(Vector3 from, Vector3 to, Color color)
    {
        if (_count == _lines.Length) Array.Resize(ref _lines, _count * 2);
        _lines[_count++] = new Line(from, to, Color32.From(color));
    }

    protected internal override void Draw(DrawList list, in CameraView view)
    {
        for (int i = 0; i < _count; i++)
        {
            ref readonly var l = ref _lines[i];
            list.AddLine(view.WorldToPixel(l.From), view.WorldToPixel(l.To), thickness, l.Color);
        }
    }

    private readonly record struct Line(Vector3 From, Vector3 To, Color32 Color);
}
