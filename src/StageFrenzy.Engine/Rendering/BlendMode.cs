namespace StageFrenzy.Engine.Rendering;

public enum BlendMode : byte
{
    /// <summary>Ordinary see-through drawing.</summary>
    Alpha,
    /// <summary>Adds light: glows, beams, flames.</summary>
    Additive,
}
