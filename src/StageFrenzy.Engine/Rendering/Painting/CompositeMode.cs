namespace StageFrenzy.Engine.Rendering.Painting;

/// <summary>How painted colour combines with what the canvas already holds.</summary>
public enum CompositeMode
{
    /// <summary>Source over: paint covers what is below.</summary>
    Normal,
    /// <summary>Colours add up (lights, glows), clamped at full.</summary>
    Add,
    /// <summary>Paint goes underneath what is already there (shadows, outlines).</summary>
    Behind,
    /// <summary>Paint removes what is there, in proportion to its alpha (cut-outs).</summary>
    Erase,
}
