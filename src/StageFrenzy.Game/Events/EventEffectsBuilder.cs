using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Content.Art;
using StageFrenzy.Game.Scenes.Kit;

namespace StageFrenzy.Game.Events;

/// <summary>The UI effects of the reward pieces: a burst of sparkles and a breathing glow.</summary>
internal static class EventEffectsBuilder
{
    /// <summary>A burst of <paramref name="count"/> sparkles: switched off, playing once each time it is
    /// switched on; or, with <paramref name="loop"/>, on and bursting again and again.</summary>
    public static SparkleBurst Sparkles(string name, Transform parent, Box box, int count = 8, bool loop = false, float sparkSize = 56f)
    {
        var go = UiKit.Node(name, parent, box);
        var burst = go.AddComponent<SparkleBurst>();
        burst.loop = loop;
        burst.radius = box.W * 0.6f;
        burst.sparks = new Image[count];
        var sparkle = ArtNames.Sparkle;
        for (int i = 0; i < count; i++)
        {
            var spark = UiKit.Image("Spark" + i, go.transform, new Box(0f, 0f, sparkSize, sparkSize), sparkle, i % 3 == 1 ? Palette.Coin : Color.White);
            burst.sparks[i] = spark;
        }
        go.SetActive(loop);
        return burst;
    }

    /// <summary>A soft glow that grows in and breathes while it is on.</summary>
    public static GlowPulse Glow(string name, Transform parent, Box box, Color color, bool active = true)
    {
        var image = UiKit.Image(name, parent, box, ArtNames.Glow, color);
        var glow = image.gameObject.AddComponent<GlowPulse>();
        image.gameObject.SetActive(active);
        return glow;
    }
}
