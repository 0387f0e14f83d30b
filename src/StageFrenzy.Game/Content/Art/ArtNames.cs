/*
 * Gives code constants for the pictures it looks up by name. A name is the key of a sprite in the
 * built art, as in ArtExporter's art[piece.Name], so the text here must match the name of the
 * painted piece exactly; the compiler cannot see a mismatch. ArtExporter also writes a PNG named
 * after each piece, so a name has to be usable as a file name and must differ from contact_sheet
 * and atlas_0, which it writes itself. The names of the secret medal and the trophy are kept in
 * AchievementIconPainter.
 */
using StageFrenzy.Game.Events;
using StageFrenzy.Game.UI;

namespace StageFrenzy.Game.Content.Art;

/// <summary>Names of the generated sprites.</summary>
public static class ArtNames
{
    /// <summary>
    /// The order is that of StaffManager.Item, so the enum number fits as the index: Manager is 3,
    /// and entry 3 is icon_staff_manager. Moving a unit in one of the two without the other would
    /// pair it with the wrong icon.
    /// </summary>
    public static readonly IReadOnlyList<string> StaffIcons =
    [
        "icon_staff_roadie", "icon_staff_sound_engineer", "icon_staff_light_engineer", "icon_staff_manager",
        "icon_staff_massager", "icon_staff_publicist", "icon_staff_bodyguard", "icon_staff_tour_manager",
    ];

    public static readonly IReadOnlyList<string> EquipmentIcons =
    [
        "icon_equipment_guitar", "icon_equipment_bass", "icon_equipment_drum", "icon_equipment_phones",
        "icon_equipment_van", "icon_equipment_tour_bus", "icon_equipment_limo", "icon_equipment_jet",
    ];

    /// <summary>
    /// The third and fourth entries spell the light bar differently (light_bar_stand,
    /// lightbar_row), so take names from this list rather than building them from words.
    /// </summary>
    public static readonly IReadOnlyList<string> CapacityIcons =
    [
        "icon_capacity_spot_lights", "icon_capacity_smoke_machine", "icon_capacity_light_bar_stand", "icon_capacity_lightbar_row",
        "icon_capacity_pyro", "icon_capacity_lasers", "icon_capacity_video_screen", "icon_capacity_fireworks",
    ];

    /// <summary>
    /// Sixteen entries, indexes 0 to 15, against eight in each of the three lists above; a loop
    /// should use Count and not a shared length.
    /// </summary>
    public static readonly IReadOnlyList<string> PowerUpIcons =
    [
        "icon_powerup_busking_promote", "icon_powerup_flyers", "icon_powerup_local_newspaper", "icon_powerup_demo_record",
        "icon_powerup_large_busking", "icon_powerup_high_quality_demo", "icon_powerup_national_newspaper", "icon_powerup_local_radio",
        "icon_powerup_local_tv", "icon_powerup_national_radio", "icon_powerup_budget_video", "icon_powerup_national_tv",
        "icon_powerup_website", "icon_powerup_music_channel", "icon_powerup_pro_video", "icon_powerup_celeb_magazine",
    ];

    // Currency: UI size (96 px) and world size for coin pop-ups.
    public const string Coin = "coin";
    public const string CoinWorld = "coin_world";
    public const string Diamond = "diamond";
    public const string DiamondWorld = "diamond_world";

    // Nine-slice buttons; add PressedSuffix for the pressed look.
    public const string ButtonStaff = "button_staff";
    public const string ButtonEquipment = "button_equipment";
    public const string ButtonCapacity = "button_capacity";
    public const string ButtonPowerUp = "button_powerup";
    public const string ButtonAction = "button_action";
    public const string ButtonDisabled = "button_disabled";
    public const string ButtonDiamond = "button_diamond";
    /// <summary>
    /// Goes after the whole button name: ButtonStaff + PressedSuffix gives button_staff_pressed.
    /// The result is a sprite name in its own right, so a new button needs a picture under both
    /// names.
    /// </summary>
    public const string PressedSuffix = "_pressed";

    // Nine-slice panels.
    public const string PanelDialog = "panel_dialog";
    public const string PanelDark = "panel_dark";
    public const string PillDark = "pill_dark";
    /// <summary>
    /// The endings staff, equipment, capacity and powerup recur in the button, title and row names,
    /// so a further catalogue would need an entry in each of these families.
    /// </summary>
    public const string TitleStaff = "title_staff";
    public const string TitleEquipment = "title_equipment";
    public const string TitleCapacity = "title_capacity";
    public const string TitlePowerUp = "title_powerup";
    public const string TitleNeutral = "title_neutral";
    public const string RowStaff = "row_staff";
    public const string RowEquipment = "row_equipment";
    public const string RowCapacity = "row_capacity";
    public const string RowPowerUp = "row_powerup";
    public const string RowLocked = "row_locked";
    /// <summary>A light row background for tinting with a catalogue colour.</summary>
    public const string RowTint = "row_tint";
    /// <summary>The ring around the control that has the keyboard or gamepad focus.</summary>
    public const string FocusRing = "focus_ring";

    // Markers and home-screen glyphs (white on dark outline, 128 px).
    public const string Badge = "badge";
    public const string Owned = "owned";
    public const string Lock = "lock";
    public const string Close = "close";
    public const string HomeStaff = "home_staff";
    public const string HomeEquipment = "home_equipment";
    /// <summary>
    /// Plural here, while the button, title and row names end in powerup, so this name cannot be
    /// derived from theirs.
    /// </summary>
    public const string HomePowerUps = "home_powerups";
    public const string HomeCapacity = "home_capacity";
    public const string Settings = "settings";
    public const string Fame = "fame";
    public const string Credits = "credits";
    public const string GigMap = "gig_map";
    public const string Rate = "rate";
    public const string Like = "like";
    public const string More = "more";
    public const string Quit = "quit";
    /// <summary>
    /// Sound and music have a separate picture for each state, with the state written into the
    /// name.
    /// </summary>
    public const string SoundOn = "sound_on";
    public const string SoundOff = "sound_off";
    public const string MusicOn = "music_on";
    public const string MusicOff = "music_off";
    /// <summary>A red slash drawn over a button whose setting is off.</summary>
    public const string CrossedOut = "crossed_out";

    // Bars and switches.
    public const string SliderTrack = "slider_track";
    public const string SliderFillGig = "slider_fill_gig";
    public const string SliderFillFame = "slider_fill_fame";
    public const string ToggleOn = "toggle_on";
    public const string ToggleOff = "toggle_off";

    // Rewards and boosts.
    public const string RewardGift = "reward_gift";
    public const string RewardVideo = "reward_video";
    /// <summary>
    /// Both chest lists have the same order, so one index finds the closed and the open picture of
    /// the same chest. The number in the name is the index plus one: index 0 is chest_1_closed and
    /// chest_1_open.
    /// </summary>
    public static readonly IReadOnlyList<string> ChestsClosed = ["chest_1_closed", "chest_2_closed", "chest_3_closed"];
    public static readonly IReadOnlyList<string> ChestsOpen = ["chest_1_open", "chest_2_open", "chest_3_open"];
    public const string BoostTap = "boost_tap";
    public const string BoostStaff = "boost_staff";
    public const string BoostInstant = "boost_instant";
    public const string BoostRing = "boost_ring";
    /// <summary>The bright ring a radial fill shows over <see cref="BoostRing"/>.</summary>
    public const string BoostRingFill = "boost_ring_fill";

    // Effects and helpers.
    public const string SpeechBubble = "speech_bubble";
    public const string HintArrow = "hint_arrow";
    public const string HintHand = "hint_hand";
    public const string TapRipple = "tap_ripple";
    public const string Sparkle = "sparkle";
    public const string StarParticle = "star_particle";
    public const string Glow = "glow";
    public const string LogoBadge = "logo_badge";
    public const string LogoStrip = "logo_strip";
}
