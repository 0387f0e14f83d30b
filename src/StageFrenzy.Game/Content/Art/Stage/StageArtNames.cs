/*
 * Holds the text keys that tie the painters to whoever draws the stage. A painter puts a key on
 * its ArtPiece, StageArt adds the painted picture to the atlas under that key, and StageArt's
 * indexer looks it up by the same text, so both sides should use these members and not their own
 * strings. Audience keys are computed instead, with the set counted from one: set 0, variant 2
 * gives "aud1_body2". As public constants they are copied into calling assemblies at compile time,
 * so those need a rebuild after a change.
 */
using System.Globalization;

namespace StageFrenzy.Game.Content.Art.Stage;

/// <summary>Names of the stage pictures.</summary>
public static class StageArtNames
{
    // Light and air (white, tinted where used).
    public const string Solid = "stage_solid";
    public const string FadeUp = "stage_fade_up";
    /// <summary>
    /// Prefixes change within this group, from "stage_" for the flat pieces to "fx_" for light and
    /// air, so a prefix alone does not select the group.
    /// </summary>
    public const string Glow = "fx_glow";
    public const string Halo = "fx_halo";
    /// <summary>
    /// Its pivot is the middle of the top edge, at the lens, so a beam is placed by its source.
    /// </summary>
    public const string Beam = "fx_beam";
    /// <summary>
    /// Its pivot is the left end, the bright one; the picture fades toward the right.
    /// </summary>
    public const string Ray = "fx_ray";
    public const string Flame = "fx_flame";
    public const string Smoke = "fx_smoke";
    public const string Spark = "fx_spark";
    public const string Star = "fx_star";
    public const string Dot = "fx_dot";

    // Gear.
    public const string SpotHousing = "gear_spot_housing";
    public const string ParCan = "gear_par_can";
    /// <summary>
    /// Some keys are shorter than their member names, here and for the pyro launcher, so a key
    /// can't be worked out from the member.
    /// </summary>
    public const string TrussVertical = "gear_truss_v";
    public const string TrussHorizontal = "gear_truss_h";
    public const string SmokeMachine = "gear_smoke_machine";
    public const string PyroLauncher = "gear_pyro";
    public const string LaserHead = "gear_laser_head";
    public const string LaserStand = "gear_laser_stand";
    public const string ScreenFrame = "gear_screen_frame";
    /// <summary>
    /// At 3 by 1.7 units it is a little larger than the opening painted in ScreenFrame, 384 by 218
    /// pixels against 378 by 211, so it covers the opening when both are centred on one point.
    /// </summary>
    public const string ScreenOff = "gear_screen_off";
    public const string SpeakerCabinet = "gear_speaker_cabinet";
    /// <summary>
    /// The cone's radius of 27 pixels equals that of the dark opening in SpeakerCabinet, whose
    /// centre lies 42 pixels, about 0.33 units, above the cabinet's bottom edge.
    /// </summary>
    public const string SpeakerCone = "gear_speaker_cone";
    public const string Monitor = "gear_monitor";

    // Band.
    public const string SingerBody = "band_singer_body";
    public const string BassistBody = "band_bassist_body";
    public const string DrummerBody = "band_drummer_body";
    public const string SingerHead = "band_singer_head";
    public const string BassistHead = "band_bassist_head";
    public const string DrummerHead = "band_drummer_head";
    public const string Guitar = "band_guitar";
    public const string Bass = "band_bass";
    public const string SingerArm = "band_singer_arm";
    public const string BassistArm = "band_bassist_arm";
    public const string DrummerArm = "band_drummer_arm";
    public const string DrumKit = "band_drum_kit";
    public const string MicStand = "band_mic_stand";

    /// <summary>Audience body <paramref name="variant"/> of set <paramref name="set"/> (0 the front rows).</summary>
    public static string AudienceBody(int set, int variant) => string.Create(CultureInfo.InvariantCulture, $"aud{set + 1}_body{variant}");

    // Venues.
    public const string GarageDoor = "garage_door";
    public const string GarageCar = "garage_car";
    public const string GarageBulb = "garage_bulb";
    public const string GaragePegboard = "garage_pegboard";
    public const string GarageShelf = "garage_shelf";
    public const string GarageRug = "garage_rug";

    public const string PubPanel = "pub_panel";
    public const string PubBar = "pub_bar";
    public const string PubShelf = "pub_shelf";
    public const string PubLamp = "pub_lamp";
    public const string PubPicture = "pub_picture";
    public const string PubDartboard = "pub_dartboard";
    public const string PubStage = "pub_stage";

    public const string BarBricks = "bar_bricks";
    /// <summary>
    /// The prefix follows the venue and not the object, so the neon signs are found under "bar_"
    /// and the mirror ball under "club_".
    /// </summary>
    public const string NeonGlass = "bar_neon_glass";
    public const string NeonGuitar = "bar_neon_guitar";
    public const string NeonStar = "bar_neon_star";
    public const string NeonRock = "bar_neon_rock";
    public const string BarCounter = "bar_counter";
    public const string BarRiser = "bar_riser";

    public const string ClubPanel = "club_panel";
    public const string MirrorBall = "club_mirror_ball";
    public const string ClubFloor = "club_floor";
    public const string ClubRiser = "club_riser";

    public const string ParkTree = "park_tree";
    public const string ParkCity = "park_city";
    public const string ParkTentRoof = "park_tent_roof";
    public const string ParkPole = "park_pole";
    public const string ParkStage = "park_stage";
    public const string ParkHills = "park_hills";

    public const string HallCurtain = "hall_curtain";
    public const string HallValance = "hall_valance";
    public const string HallBalcony = "hall_balcony";
    public const string HallColumn = "hall_column";
    public const string HallStage = "hall_stage";
    public const string HallChandelier = "hall_chandelier";

    public const string ArenaTiers = "arena_tiers";
    public const string ArenaStage = "arena_stage";
    public const string ArenaBacking = "arena_backing";

    public const string StadiumStands = "stadium_stands";
    public const string StadiumFloodlight = "stadium_floodlight";
    public const string StadiumRoof = "stadium_roof";
    public const string StadiumStage = "stadium_stage";
    public const string StadiumMoon = "stadium_moon";
}
