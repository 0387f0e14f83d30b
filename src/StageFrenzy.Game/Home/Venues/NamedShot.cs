namespace StageFrenzy.Game.Home.Venues;

/// <summary>A shot of the home camera, reached by the trigger of its name.</summary>
public readonly record struct NamedShot(string Trigger, VenueShot Framing);
