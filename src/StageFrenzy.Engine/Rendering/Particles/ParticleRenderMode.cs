namespace StageFrenzy.Engine.Rendering.Particles;

public enum ParticleRenderMode : byte
{
    /// <summary>A square sprite turned by the particle's rotation.</summary>
    Billboard,
    /// <summary>Stretched along the direction of motion (sparks, streaks).</summary>
    Stretched,
}
