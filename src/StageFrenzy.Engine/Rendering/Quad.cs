using System.Numerics;
using StageFrenzy.Engine.Mathematics;

namespace StageFrenzy.Engine.Rendering;

/// <summary>One textured quad in target pixels (origin top-left, y down). Corners run top-left,
/// top-right, bottom-right, bottom-left; two equal corners make a triangle.</summary>
public struct Quad
{
    public TextureBase Texture;
    public Vector2 P0, P1, P2, P3;
    public Vector2 Uv0, Uv1, Uv2, Uv3;
    public Color32 Color;
    public BlendMode Blend;
    /// <summary>Index into <see cref="DrawList.Clips"/>, or -1 for none.</summary>
    public short Clip;
}
