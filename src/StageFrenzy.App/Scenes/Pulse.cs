/*
 * Sets the object's x and y scale at each update from a sine of the engine's time.
 */
using System.Numerics;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Timing;

namespace StageFrenzy.App.Scenes;

/// <summary>Grows and shrinks its object between two scales.</summary>
public sealed class Pulse : Behaviour
{
    public float minScale = 0.85f;
    public float maxScale = 1.15f;
    public float cyclesPerSecond = 1f;

    protected override void Update()
    {
        // Brings the sine into 0 to 1: at the defaults, time 0.25 gives 1 and scale 1.15.
        float t = 0.5f + 0.5f * MathF.Sin(Time.time * cyclesPerSecond * 2f * MathF.PI);
        float s = minScale + (maxScale - minScale) * t;
        transform.localScale = new Vector3(s, s, 1f);
    }
}
