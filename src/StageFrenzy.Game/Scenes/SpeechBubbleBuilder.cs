using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Content;
using StageFrenzy.Game.Content.Art;
using StageFrenzy.Game.Content.Sound;
using StageFrenzy.Game.Events;
using StageFrenzy.Game.Home;
using StageFrenzy.Game.Home.Band;

namespace StageFrenzy.Game.Scenes;

/// <summary>Dresses the empty bubble places above the idle band members: a bubble, its text and
/// the pop-in sound.</summary>
internal static class SpeechBubbleBuilder
{
    private const int BubbleOrder = 400;

    public static void Build(GameObject[] bandStates)
    {
        foreach (var state in new[] { bandStates[(int)HomeManager.BandStates.Garage], bandStates[(int)HomeManager.BandStates.Park] })
            for (int member = 1; member <= 3; member++)
                Dress(state.transform.Find($"BandMember{member}_Idle/{BandBuilder.SpeechBubbleName}"));
    }

    private static void Dress(Transform? place)
    {
        if (place == null) return;
        var go = place.gameObject;
        SceneKit.Sprite("Back", place, HomeArt.Find(ArtNames.SpeechBubble), 0f, 0.25f, BubbleOrder, 1.3f);
        // The tail takes the bubble's lower part; the words sit in the round part above it.
        var text = SceneKit.Child("Text", place, 0f, 0.42f).AddComponent<TextMesh>();
        text.fontSize = 0.17f;
        text.color = Color.FromHex("#0E0820");
        text.outlineWidth = 0f;
        text.sortingOrder = BubbleOrder + 1;
        var bubble = go.AddComponent<SpeechBubble>();
        bubble.txtMesh = text;
        bubble.acPopIn = GameContent.Sounds[SoundNames.PopIn];
        go.SetActive(false);
    }
}
