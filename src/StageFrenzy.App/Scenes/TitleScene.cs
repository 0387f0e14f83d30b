/*
 * Builds the title picture from sprites that TitleArt makes and SceneObjects places. Build runs
 * through the fixed elements and calls AddLight for each lamp; the Pulse and Sway components it
 * attaches then carry the movement.
 */
using System.Numerics;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.Rendering;

namespace StageFrenzy.App.Scenes;

/// <summary>The first scene for now: a dark stage with a floor, two amps, swaying lights and the
/// title. The game's own scenes take its place.</summary>
public static class TitleScene
{
    public const string Name = "Title";

    public static void Build()
    {
        SceneObjects.MainCamera();
        SceneObjects.Sprite("Floor", TitleArt.Floor(), new Vector3(0f, -4.5f, 0f), 0, Color.White);
        // One sprite serves both amps, so a change to it shows on both sides.
        var amp = TitleArt.Amp();
        SceneObjects.Sprite("Amp Left", amp, new Vector3(-3.9f, -4.7f, 0f), 1, Color.White);
        SceneObjects.Sprite("Amp Right", amp, new Vector3(3.9f, -4.7f, 0f), 1, Color.White);
        var pool = SceneObjects.Sprite("Light Pool", TitleArt.LightPool(), new Vector3(0f, -5.6f, 0f), 2, TitleArt.Amber, BlendMode.Additive);
        pool.transform.localScale = new Vector3(2.6f, 0.55f, 1f);

        var cone = TitleArt.LightCone();
        // The lamps mirror each other in position and rest angle; the different phases keep their
        // sways from running in step.
        AddLight("Light Left", cone, -3.4f, 22f, TitleArt.Magenta, 0f);
        AddLight("Light Right", cone, 3.4f, -22f, TitleArt.Cyan, 0.5f);

        var ring = SceneObjects.Sprite("Tap Hint", TitleArt.Ring(), new Vector3(0f, -1.6f, 0f), 6, TitleArt.Coin);
        // Pulse overwrites the ring's local scale at each update, so a scale set here would not
        // last.
        ring.gameObject.AddComponent<Pulse>();
        SceneObjects.Sprite("Title", TitleArt.Title(), new Vector3(0f, 4.4f, 0f), 10, Color.White);
    }

    private static void AddLight(string name, Sprite cone, float x, float restDegrees, Color color, float phase)
    {
        var light = SceneObjects.Sprite(name, cone, new Vector3(x, 9.8f, 0f), 5, color, BlendMode.Additive);
        light.transform.localScale = new Vector3(1.3f, 1.3f, 1f);
        var sway = light.gameObject.AddComponent<Sway>();
        sway.restDegrees = restDegrees;
        sway.phase = phase;
    }
}
