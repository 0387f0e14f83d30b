namespace StageFrenzy.Game.Startup.Consent;

/// <summary>Why a consent operation did not complete.</summary>
public sealed record ConsentError(string Message);
