using System.Numerics;
using StageFrenzy.Engine.Audio;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Content.Art;
using StageFrenzy.Game.Content.Art.Events;
using StageFrenzy.Game.Content.Fonts;
using StageFrenzy.Game.Home;
using StageFrenzy.Game.Home.Band;
using StageFrenzy.Game.Scenes.Kit;

namespace StageFrenzy.Game.Events;

/// <summary>The speech bubbles above the band members: a body sized to its line over a tail whose
/// tip is at the bubble's place above the member's head, dark multi-line text and the pop-in sound.
/// Each is built switched off.</summary>
internal static class SpeechBubbleBuilder
{
    public const string ObjectName = BandBuilder.SpeechBubbleName;
    public const float FontSize = 0.15f;
    /// <summary>Lines longer than this wrap, so three bubbles fit side by side on the stage.</summary>
    public const float WrapWidth = 1.2f;
    public const int SortingOrder = StageLayers.Foreground + 10;

    private static readonly Color Ink = Palette.PanelDark;

    /// <summary>How far each member's bubble body sits sideways from its tail: the singer's (1) and
    /// the bassist's (2) lean outwards, away from the drummer's (3) in the middle.</summary>
    private static readonly float[] s_bodyShifts = [-0.12f, 0.12f, 0f];
    /// <summary>The tail's tip comes this much below the place the band left for the bubble, just over the hair.</summary>
    private const float TipDrop = 0.13f;

    /// <summary>Dresses the empty bubble places ("BandMember1_Idle/SpeechBubble" …) of the two band
    /// states at rest, the garage and the park.</summary>
    public static void Build(GameObject[] bandStates, AudioClip? popIn)
    {
        foreach (var (state, textScale) in new[] { (bandStates[(int)HomeManager.BandStates.Garage], 1f), (bandStates[(int)HomeManager.BandStates.Park], ParkTextScale) })
            for (int member = 1; member <= 3; member++)
            {
                var place = state.transform.Find($"BandMember{member}_Idle/{ObjectName}")
                    ?? throw new InvalidOperationException($"The band state '{state.name}' has no bubble place for member {member}.");
                Dress(place.gameObject, member, popIn, textScale);
            }
    }

    /// <summary>The big venues are framed wider, so their bubbles' text is set larger to read as well.</summary>
    public const float ParkTextScale = 1.25f;

    /// <summary>A bubble place above a member that has none, <paramref name="height"/> above the member's origin.</summary>
    /// <param name="memberNumber">1 singer, 2 bassist, 3 drummer.</param>
    public static SpeechBubble BuildAbove(Transform member, int memberNumber, float height, AudioClip? popIn) =>
        Dress(WorldKit.Node(ObjectName, member, 0f, height), memberNumber, popIn);

    private static SpeechBubble Dress(GameObject place, int memberNumber, AudioClip? popIn, float textScale = 1f)
    {
        if (memberNumber is < 1 or > 3) throw new ArgumentOutOfRangeException(nameof(memberNumber), memberNumber, "A band member is numbered 1 to 3.");
        var p = place.transform.localPosition;
        place.transform.localPosition = new Vector3(p.X, p.Y - TipDrop, p.Z);
        var text = WorldKit.Node("Text", place.transform).AddComponent<TextMesh>();
        text.font = HouseFonts.RoundedBold;
        text.fontSize = FontSize * textScale;
        text.wrapWidth = WrapWidth;
        text.color = Ink;
        text.outlineWidth = 0f;
        text.sortingOrder = SortingOrder + 1;

        var back = place.AddComponent<SpeechBubbleBackground>();
        back.body = HomeArt.Find(SpeechBubblePainter.Body);
        back.tail = HomeArt.Find(SpeechBubblePainter.Tail);
        back.text = text;
        back.bodyShift = s_bodyShifts[memberNumber - 1];
        back.sortingOrder = SortingOrder;

        var bubble = place.AddComponent<SpeechBubble>();
        back.bubble = bubble;
        bubble.txtMesh = text;
        bubble.acPopIn = popIn;
        place.transform.localScale = Vector3.Zero;
        place.SetActive(false);
        return bubble;
    }
}
