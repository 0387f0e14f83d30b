using StageFrenzy.Engine.Mathematics;

namespace StageFrenzy.Engine.Rendering;

/// <summary>A run of quads drawn into one target: a render texture, or the game view when null.</summary>
public readonly record struct RenderPass(RenderTexture? Target, bool ClearFirst, Color32 ClearColor, int FirstQuad, int QuadCount);
