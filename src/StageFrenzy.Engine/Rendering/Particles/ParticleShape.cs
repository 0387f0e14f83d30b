namespace StageFrenzy.Engine.Rendering.Particles;

/// <summary>Where new particles appear around the emitter.</summary>
public enum ParticleShape : byte
{
    /// <summary>At the emitter's position.</summary>
    Point,
    /// <summary>Anywhere inside a disc of the shape radius.</summary>
    Circle,
    /// <summary>Anywhere inside a rectangle of the shape size, centred on the emitter.</summary>
    Box,
}
