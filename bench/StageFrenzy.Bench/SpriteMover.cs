using System.Numerics;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Timing;

namespace StageFrenzy.Bench;

/// <summary>Moves its sprite on a small circle, as <see cref="SpriteField.Position"/> says.</summary>
public sealed class SpriteMover : Behaviour
{
    public int index;

    protected override void Update()
    {
        var p = SpriteField.Position(index, Time.time);
        transform.localPosition = new Vector3(p.X, p.Y, 0f);
    }
}
