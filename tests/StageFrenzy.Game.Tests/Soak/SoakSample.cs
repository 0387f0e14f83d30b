namespace StageFrenzy.Game.Tests.Soak;

/// <summary>What the soak measures once a simulated minute: live scene objects and the managed heap after a full collection.</summary>
public readonly record struct SoakSample(int Minute, int Objects, long Bytes);
