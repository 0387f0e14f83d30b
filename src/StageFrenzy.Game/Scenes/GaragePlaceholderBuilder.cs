/*
 * Puts together a simple garage from coloured blocks: a wall, floor and bulb, with three two-block
 * band members parented to the same root, which Build returns.
 */
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Mathematics;

namespace StageFrenzy.Game.Scenes;

/// <summary>A plain garage with the three band members, until the venues and the band are drawn.</summary>
internal static class GaragePlaceholderBuilder
{
    public static GameObject Build()
    {
        var root = new GameObject("Garage");
        var t = root.transform;
        SceneKit.Solid("BackWall", t, 0f, 0.8f, 6f, 6.4f, Color.FromHex("#2A1F4A"), -100);
        SceneKit.Solid("Floor", t, 0f, -2.6f, 6f, 2.2f, Color.FromHex("#3B2C6B"), -90);
        SceneKit.Solid("Bulb", t, 0f, 3.2f, 0.3f, 0.3f, Color.FromHex("#FFB400"), -80);
        // The names follow the BandMember{n}_Idle pattern by which the events test scene looks up
        // members.
        Member("BandMember1_Idle", t, -1.6f, Color.FromHex("#FF3CAC"));
        Member("BandMember2_Idle", t, 1.6f, Color.FromHex("#2DE2E6"));
        Member("BandMember3_Idle", t, 0f, Color.FromHex("#FFB400"));
        return root;
    }

    /// <summary>
    /// The head's offset of 1.05 is half the body's height plus half the head's, 0.65 + 0.4, so the
    /// two blocks meet without a gap. Change either height and the offset must follow.
    /// </summary>
    private static void Member(string name, Transform parent, float x, Color jacket)
    {
        var m = SceneKit.Child(name, parent, x, -1.2f);
        SceneKit.Solid("Body", m.transform, 0f, 0f, 0.9f, 1.3f, jacket, -10);
        SceneKit.Solid("Head", m.transform, 0f, 1.05f, 0.8f, 0.8f, Color.FromHex("#F2C29B"), -9);
    }
}
