namespace StageFrenzy.Game.Content.Sound;

/// <summary>The note numbers of the drum voices (the usual drum-map numbers).</summary>
internal static class DrumPitch
{
    public const int Kick = 36;
    public const int Snare = 38;
    public const int ClosedHat = 42;
    public const int OpenHat = 46;
    public const int Crash = 49;
    public const int HighTom = 48;
    public const int MidTom = 45;
    public const int FloorTom = 41;
}
