using System.Numerics;
using StageFrenzy.Engine.Mathematics;

namespace StageFrenzy.Engine.Rendering.Particles;

/// <summary>One live particle; kept in a pooled array by its system.</summary>
internal struct Particle
{
    /// <summary>World position, or local to the emitter in local simulation.</summary>
    public Vector2 Position;
    public Vector2 Velocity;
    public float Age;
    public float Lifetime;
    public float Size;
    public float Rotation;
    public float RotationSpeed;
    public Color Color;
}
