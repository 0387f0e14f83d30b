namespace StageFrenzy.Engine.Rendering;

/// <summary>An integer pixel rectangle.</summary>
public readonly record struct RectInt(int X, int Y, int Width, int Height);
