using StageFrenzy.Engine.Core;

namespace StageFrenzy.Engine.UI;

/// <summary>Multiplies the opacity of an element and everything below it. A group faded out
/// completely is neither drawn nor hit.</summary>
public sealed class CanvasGroup : Behaviour
{
    public float alpha { get; set; } = 1f;
}
