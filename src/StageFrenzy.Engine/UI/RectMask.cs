using StageFrenzy.Engine.Core;

namespace StageFrenzy.Engine.UI;

/// <summary>Clips the element's children (drawing and hits) to its rectangle.</summary>
public sealed class RectMask : Behaviour
{
}
