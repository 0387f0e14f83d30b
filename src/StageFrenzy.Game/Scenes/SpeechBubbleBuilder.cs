using System.Numerics;
using StageFrenzy.Engine.Audio;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Content.Art;
using StageFrenzy.Game.Events;

namespace StageFrenzy.Game.Scenes;

/// <summary>The speech bubble above a band member: a "SpeechBubble" child whose tail points at the
/// member's head, with dark multi-line text sized to its line. Built switched off.</summary>
internal static class SpeechBubbleBuilder
{
    public const string ObjectName = "SpeechBubble";
    public const float FontSize = 0.22f;
    /// <summary>Lines longer than this wrap, so three bubbles fit side by side on the stage.</summary>
    public const float WrapWidth = 1.45f;

    private static readonly Color Ink = Color.FromHex("#2A1F4A");

    /// <summary>Where each member's tail tip sits above them, and which way their bubble opens: the
    /// singer's (1) to the right, the bassist's (2) to the left, the drummer's (3) higher up, over the
    /// other two.</summary>
    private static readonly (Vector2 Tip, bool Left)[] s_members =
    [
        (new Vector2(-0.1f, 1.45f), false),
        (new Vector2(0.1f, 1.6f), true),
        (new Vector2(0.1f, 2.85f), false),
    ];

    /// <param name="member">The member's object (for example "BandMember1_Idle").</param>
    /// <param name="memberNumber">1 singer, 2 bassist, 3 drummer.</param>
    public static SpeechBubble Build(Transform member, int memberNumber, int sortingOrder, AudioClip? popIn)
    {
        if (memberNumber is < 1 or > 3) throw new ArgumentOutOfRangeException(nameof(memberNumber), memberNumber, "A band member is numbered 1 to 3.");
        var (tip, left) = s_members[memberNumber - 1];
        // A band that already marks where its bubble goes keeps that place.
        var go = member.Find(ObjectName)?.gameObject ?? SceneKit.Child(ObjectName, member, tip.X, tip.Y);
        var textGo = SceneKit.Child("Text", go.transform);
        var text = textGo.AddComponent<TextMesh>();
        text.font = Fonts.RoundedBold;
        text.fontSize = FontSize;
        text.wrapWidth = WrapWidth;
        text.color = Ink;
        text.outlineWidth = 0f;
        text.sortingOrder = sortingOrder + 1;

        var back = go.AddComponent<SpeechBubbleBackground>();
        back.sprite = HomeArt.Find(ArtNames.SpeechBubble);
        back.text = text;
        back.flipX = left;
        back.sortingOrder = sortingOrder;

        var bubble = go.AddComponent<SpeechBubble>();
        bubble.txtMesh = text;
        bubble.acPopIn = popIn;
        go.transform.localScale = Vector3.Zero;
        go.SetActive(false);
        return bubble;
    }
}
