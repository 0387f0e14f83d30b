/*
 * Recomputes the object's local z angle from the clock each frame, so the swing keeps no running
 * state and cannot drift.
 */
using System.Numerics;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Timing;

namespace StageFrenzy.Game.DevTools.Probes;

/// <summary>Swings its object about its z axis around a resting angle.</summary>
public sealed class Sway : Behaviour
{
    public float restDegrees;
    public float amplitudeDegrees = 12f;
    public float cyclesPerSecond = 0.25f;
    /// <summary>
    /// Counted in whole cycles, not radians: 0.25 starts the swing at its positive peak.
    /// </summary>
    public float phase;

    protected override void Update()
    {
        float angle = restDegrees + amplitudeDegrees * MathF.Sin((Time.time * cyclesPerSecond + phase) * 2f * MathF.PI);
        transform.localEulerAngles = new Vector3(0f, 0f, angle);
    }
}
