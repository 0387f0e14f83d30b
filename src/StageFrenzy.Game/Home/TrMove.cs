using System.Numerics;
using StageFrenzy.Engine.Core;

namespace StageFrenzy.Game.Home;

/// <summary>One transform glided by the music: its position, rotation or scale moves from its rest
/// value by band value × scale on the chosen axes.</summary>
public sealed class TrMove
{
    public Transform? tr;
    public int spectrumIndex;
    /// <summary>Offset per unit of band value (may be negative).</summary>
    public float spectrumScale;
    /// <summary>The rest value, read once from the transform.</summary>
    public Vector3 orig;
    public bool x;
    public bool y;
    public bool z;
    /// <summary>The value is the local rotation (Euler degrees).</summary>
    public bool rotation;
    /// <summary>The value is the local scale (when not the rotation).</summary>
    public bool scale;
    public Vector3 targetPos;
    /// <summary>Smoothing time of the glide in seconds.</summary>
    public float smoothDamp = 0.1f;
    public Vector3 velocity;

    /// <summary>The property this entry moves, read from its transform.</summary>
    public Vector3 Current()
    {
        if (tr == null) return Vector3.Zero;
        return rotation ? tr.localEulerAngles : scale ? tr.localScale : tr.localPosition;
    }
}
