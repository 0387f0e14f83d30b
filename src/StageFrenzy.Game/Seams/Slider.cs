using StageFrenzy.Engine.Core;

namespace StageFrenzy.Game.Seams;

/// <summary>Stand-in for the UI slider until the UI layer lands: the value stays inside the range.</summary>
public sealed class Slider : Behaviour
{
    private float _value;

    public float minValue { get; set; }
    public float maxValue { get; set; } = 1f;

    public float value
    {
        get => _value;
        set => _value = Math.Clamp(value, minValue, maxValue);
    }
}
