using System.Numerics;

namespace StageFrenzy.Game.Home.Venues;

/// <summary>A camera framing of the stage: where the camera stands and its orthographic size.</summary>
public readonly record struct VenueShot(Vector3 Position, float OrthographicSize);
