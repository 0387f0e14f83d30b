using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Mathematics;

namespace StageFrenzy.Engine.UI;

/// <summary>A visible UI element: a colour, whether the pointer can hit it, and its quads.
/// A graphic gives its object a <see cref="RectTransform"/> if it has none.</summary>
public abstract class Graphic : Behaviour
{
    /// <summary>Stored as written (alpha may exceed 1); drawn clamped.</summary>
    public Color color { get; set; } = Color.White;

    /// <summary>Takes part in hit tests (and so blocks what lies below it).</summary>
    public bool raycastTarget { get; set; } = true;

    public RectTransform rectTransform
    {
        get
        {
            if (transform is RectTransform rt) return rt;
            return gameObject.AddComponent<RectTransform>();
        }
    }

    protected override void Awake()
    {
        if (transform is not RectTransform) gameObject.AddComponent<RectTransform>();
    }

    /// <summary>Multiplies the colour while drawing: the state tint a button gives its picture.</summary>
    internal Color StateTint = Color.White;

    internal abstract void Draw(ref UIDrawContext ctx);
}
