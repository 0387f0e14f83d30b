namespace StageFrenzy.Game.Content.Sound;

/// <summary>A copy of a take in a track: from sample <see cref="Start"/>, at full level for
/// <see cref="Gate"/> samples, then faded out over the release.</summary>
internal readonly record struct Placement(int Start, int Take, int Gate, float Velocity);
