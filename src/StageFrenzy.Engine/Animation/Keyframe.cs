namespace StageFrenzy.Engine.Animation;

/// <summary>A value at a time; values between keys follow a smooth (ease in-out) curve unless linear.</summary>
public readonly record struct Keyframe(float Time, float Value, bool Linear = false);
