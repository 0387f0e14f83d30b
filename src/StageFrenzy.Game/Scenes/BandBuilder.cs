/*
 * Builds three versions of the same three-member band from plain coloured blocks and returns them
 * for the caller to switch between. Build makes the sets through Band, which places the members
 * with Member; Idle adds speech bubbles on top of that. Each set is returned switched off.
 */
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Game.Events;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Seams;
using StageFrenzy.Game.UI;

namespace StageFrenzy.Game.Scenes;

/// <summary>The three band-state objects: rehearsing in the garage, idle in the park, playing at a
/// gig. The two idle sets carry a speech bubble above each member.</summary>
internal static class BandBuilder
{
    public const int BandOrder = 100;

    private static readonly Color Singer = Color.FromHex("#FF3CAC");
    private static readonly Color Bassist = Color.FromHex("#2DE2E6");
    private static readonly Color Drummer = Color.FromHex("#FFB400");
    private static readonly Color Skin = Color.FromHex("#F2C29B");

    public static GameObject[] Build()
    {
        var root = new GameObject("BandStates");
        var garage = Idle("Garage", root.transform);
        var playing = Band("Playing", root.transform, "_Playing");
        var park = Idle("Park", root.transform);
        // The position in the array tells the sets apart: 0 is garage, 1 is playing and 2 is park.
        return [garage, playing, park];
    }

    private static GameObject Idle(string name, Transform parent)
    {
        var band = Band(name, parent, "_Idle");
        // Finds members by the names Band gave them, so the "_Idle" suffix and the numbering from
        // 1 must match there.
        for (int i = 1; i <= 3; i++) SpeechBubbleBuilder.Build(band.transform.Find($"BandMember{i}_Idle")!, i, BandOrder + 10, null);
        return band;
    }

    private static GameObject Band(string name, Transform parent, string suffix)
    {
        var band = SceneKit.Child(name, parent);
        Member("BandMember1" + suffix, band.transform, -1.5f, Singer);
        Member("BandMember2" + suffix, band.transform, 1.5f, Bassist);
        // Member 3 stands in the middle, so the numbers do not run from left to right.
        Member("BandMember3" + suffix, band.transform, 0f, Drummer);
        band.SetActive(false);
        return band;
    }

    private static void Member(string name, Transform parent, float x, Color jacket)
    {
        var m = SceneKit.Child(name, parent, x, -1.3f);
        SceneKit.Solid("Body", m.transform, 0f, 0f, 0.9f, 1.2f, jacket, BandOrder);
        // The head's lower edge, 0.95 - 0.375 = 0.575, dips just under the body's top at 0.6, so
        // it is drawn one order higher.
        SceneKit.Solid("Head", m.transform, 0f, 0.95f, 0.8f, 0.75f, Skin, BandOrder + 1);
    }
}
