namespace StageFrenzy.Engine.Animation;

/// <summary>What a curve drives on its target object.</summary>
public enum AnimatedProperty
{
    PositionX, PositionY, PositionZ,
    ScaleX, ScaleY, Scale,
    RotationZ,
    /// <summary>A camera's orthographic size.</summary>
    OrthographicSize,
    /// <summary>A sprite renderer's alpha.</summary>
    Alpha,
    /// <summary>The object's own active flag: on above 0.5.</summary>
    Active,
}
