namespace StageFrenzy.Game.Home;

/// <summary>Sorting orders of the stage, back to front. Within a layer farther z draws first, which
/// is how the audience rows overlap.</summary>
public static class StageLayers
{
    public const int Sky = -60;
    public const int Fireworks = -55;
    public const int FarBackdrop = -50;
    public const int Backdrop = -40;
    public const int BackdropProps = -35;
    public const int BackdropLights = -33;
    public const int StageBack = -30;
    public const int Screens = -28;
    public const int Gear = -20;
    /// <summary>The light stand's beams: across the stage behind the band, so where many cross they
    /// light the air around the players and never wash them out.</summary>
    public const int BackBeams = -18;
    public const int DrumRiser = -16;
    public const int Drummer = -14;
    public const int Band = -10;
    public const int StageFront = 0;
    public const int GearFront = 2;
    public const int Beams = 10;
    public const int Smoke = 12;
    public const int Flames = 16;
    public const int ExtraAudience = 19;
    public const int Audience = 20;
    public const int Lasers = 25;
    public const int Foreground = 30;
}
