/*
 * Assembles the band as three trees of nodes and sprites, one per band state, that differ in name
 * suffix, spacing, arm angles and source of motion. BuildBandStates goes through State, which
 * places the drummer and both string players and then switches the tree off. PlayingMoves takes
 * the finished Playing tree and finds heads and arms by path, so it runs after the build and
 * depends on the node names chosen there. Resting members get a BandIdleMotion instead.
 */
using System.Numerics;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Game.Content.Art;
using StageFrenzy.Game.Content.Art.Stage;
using StageFrenzy.Game.Scenes.Kit;
using static StageFrenzy.Game.Scenes.Kit.WorldKit;

namespace StageFrenzy.Game.Home.Band;

/// <summary>
/// Builds the three band-state objects of the home scene: <c>Garage</c> and <c>Park</c> (the band at
/// rest, members "BandMember1_Idle" to "BandMember3_Idle", each with an empty "SpeechBubble" child)
/// and <c>Playing</c> (the band at a gig). The singer-guitarist is member 1, the bassist 2, the drummer 3.
/// The band stands at the origin of the parent, on the stage floor.
/// </summary>
public static class BandBuilder
{
    /// <summary>
    /// BandSpeech looks the bubbles up by literal paths that end in this name, so a change here
    /// must be made there too.
    /// </summary>
    public const string SpeechBubbleName = "SpeechBubble";
    public const float SingerX = -1.25f;
    public const float BassistX = 1.25f;
    /// <summary>Height of the drum riser the drummer plays on.</summary>
    public const float RiserHeight = 0.35f;

    /// <summary>The band-state objects in the order of the band states: Garage, Playing, Park.
    /// All three start inactive.</summary>
    public static GameObject[] BuildBandStates(Transform parent)
    {
        var garage = State("Garage", parent, playing: false, spread: 1f);
        var playing = State("Playing", parent, playing: true, spread: 1f);
        // The wider spread moves only the string players: 1.25 * 1.08 puts them at -1.35 and 1.35,
        // while the drummer stays at 0.
        var park = State("Park", parent, playing: false, spread: 1.08f);
        return [garage, playing, park];
    }

    /// <summary>The parts of the playing band that move with the music (the effects' moving parts):
    /// heads nod, strumming arms swing and the drummer's sticks strike.</summary>
    public static List<TrMove> PlayingMoves(GameObject playing)
    {
        // The paths are relative to the Playing root. On the drummer the two scales have opposite
        // signs so the arms mirror each other: a band value of 0.1 turns the left arm from -10 to
        // 5 degrees and the right from 10 to -7.
        var t = playing.transform;
        return
        [
            Move(t, "BandMember1_Playing/Body/Head", 1, -0.6f, y: true, smooth: 0.06f),
            Move(t, "BandMember1_Playing/Body/Arm", 4, 160f, rotation: true, smooth: 0.05f),
            Move(t, "BandMember2_Playing/Body/Head", 2, 70f, rotation: true, smooth: 0.09f),
            Move(t, "BandMember2_Playing/Body/Arm", 3, 140f, rotation: true, smooth: 0.05f),
            Move(t, "BandMember3_Playing/Body/Head", 1, -0.5f, y: true, smooth: 0.06f),
            Move(t, "BandMember3_Playing/Body/ArmLeft", 5, 150f, rotation: true, smooth: 0.04f),
            Move(t, "BandMember3_Playing/Body/ArmRight", 6, -170f, rotation: true, smooth: 0.04f),
        ];
    }

    /// <summary>
    /// A rotating part sets z as well, because AudioEffects adds the band's offset only to the
    /// flagged axes and a 2D turn is about z; a nodding head uses y and moves its local position. A
    /// path that finds nothing throws here, so a renamed node fails at setup and not as a part that
    /// stays still.
    /// </summary>
    private static TrMove Move(Transform root, string path, int band, float scale, bool y = false, bool rotation = false, float smooth = 0.1f) => new()
    {
        tr = root.Find(path) ?? throw new InvalidOperationException($"The band has no part at '{path}'."),
        spectrumIndex = band,
        spectrumScale = scale,
        y = y,
        z = rotation,
        rotation = rotation,
        smoothDamp = smooth,
    };

    private static GameObject State(string name, Transform parent, bool playing, float spread)
    {
        var root = new GameObject(name, parent);
        // The suffix is part of the lookup paths: PlayingMoves expects "_Playing" and BandSpeech
        // expects "_Idle".
        string suffix = playing ? "_Playing" : "_Idle";
        Drummer("BandMember3" + suffix, root.transform, playing);
        StringPlayer("BandMember1" + suffix, root.transform, SingerX * spread, playing, singer: true, phase: 0f);
        // Phase is a fraction of a breath and matters only at rest: 0.37 of the default 3.2
        // seconds puts the bassist about 1.2 seconds ahead of the singer.
        StringPlayer("BandMember2" + suffix, root.transform, BassistX * spread, playing, singer: false, phase: 0.37f);
        root.SetActive(false);
        return root;
    }

    private static void StringPlayer(string name, Transform parent, float x, bool playing, bool singer, float phase)
    {
        var member = Node(name, parent, x, 0f);
        // Whatever hangs under Body stretches with the idle breath; the microphone stand and the
        // speech bubble hang on the member, so they keep still.
        var body = Node("Body", member.transform);
        Sprite("Figure", body.transform, singer ? StageArtNames.SingerBody : StageArtNames.BassistBody, 0f, 0f, StageLayers.Band);
        Sprite("Instrument", body.transform, singer ? StageArtNames.Guitar : StageArtNames.Bass, singer ? 0.08f : 0.14f, 0.52f, StageLayers.Band + 1);
        var arm = Node("Arm", body.transform, -0.17f, 0.96f);
        // For the playing band this angle is the rest value the music's offset is added to; the
        // idle motion leaves arms alone, so a resting arm stays at -6.
        arm.transform.localEulerAngles = new Vector3(0f, 0f, playing ? 4f : -6f);
        Sprite("Sleeve", arm.transform, singer ? StageArtNames.SingerArm : StageArtNames.BassistArm, 0f, 0f, StageLayers.Band + 2);
        var head = Node("Head", body.transform, 0f, 1.03f);
        Sprite("Face", head.transform, singer ? StageArtNames.SingerHead : StageArtNames.BassistHead, 0f, 0f, StageLayers.Band + 3);
        if (singer)
        {
            // Short enough that the microphone sits by the singer's mouth, beside the face.
            var mic = Sprite("MicStand", member.transform, StageArtNames.MicStand, 0.37f, 0f, StageLayers.Band + 4);
            mic.transform.localScale = new Vector3(1f, 0.85f, 1f);
        }
        Node(SpeechBubbleName, member.transform, 0f, 2.05f);
        if (!playing) Idle(member, body.transform, head.transform, phase);
    }

    private static void Drummer(string name, Transform parent, bool playing)
    {
        var member = Node(name, parent, 0f, 0f);
        Area("Riser", member.transform, -1.0f, 0f, 1.0f, RiserHeight, Hex("#1C1830"), StageLayers.DrumRiser);
        Area("RiserEdge", member.transform, -1.0f, RiserHeight - 0.04f, 1.0f, RiserHeight, Palette.PanelBody, StageLayers.DrumRiser);
        // Body stands 0.3 above the riser top, at 0.65, and the head node 0.7 higher, at 1.35. The
        // kit is placed on the member, so it does not breathe with the drummer.
        var body = Node("Body", member.transform, 0f, RiserHeight + 0.3f);
        Sprite("Figure", body.transform, StageArtNames.DrummerBody, 0f, 0f, StageLayers.Drummer);
        var head = Node("Head", body.transform, 0f, 0.7f);
        Sprite("Face", head.transform, StageArtNames.DrummerHead, 0f, 0f, StageLayers.Drummer + 1);
        var left = Node("ArmLeft", body.transform, -0.26f, 0.62f);
        left.transform.localEulerAngles = new Vector3(0f, 0f, playing ? -10f : -35f);
        // Both arms share one sprite; the left is flipped and shifted by -0.36 to mirror the
        // right.
        Sprite("Sticks", left.transform, StageArtNames.DrummerArm, -0.36f, 0f, StageLayers.Drummer + 2).flipX = true;
        var right = Node("ArmRight", body.transform, 0.26f, 0.62f);
        right.transform.localEulerAngles = new Vector3(0f, 0f, playing ? 10f : 35f);
        Sprite("Sticks", right.transform, StageArtNames.DrummerArm, 0f, 0f, StageLayers.Drummer + 2);
        Sprite("Kit", member.transform, StageArtNames.DrumKit, 0f, RiserHeight - 0.02f, StageLayers.Drummer + 3);
        Node(SpeechBubbleName, member.transform, 0f, 2.35f);
        if (!playing) Idle(member, body.transform, head.transform, 0.71f);
    }

    /// <summary>
    /// Given to resting members only: BandIdleMotion writes the head's position and angles every
    /// frame and would overwrite the glide AudioEffects gives the playing heads.
    /// </summary>
    private static void Idle(GameObject member, Transform body, Transform head, float phase)
    {
        var idle = member.AddComponent<BandIdleMotion>();
        idle.body = body;
        idle.head = head;
        idle.phase = phase;
    }

    private static Color Hex(string hex) => Color.FromHex(hex);
}
