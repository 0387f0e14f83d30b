using System.Numerics;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Timing;

namespace StageFrenzy.Game.Home.Stage;

/// <summary>Lifts a pyro burst from its launcher and hides it at the top.</summary>
public sealed class PyroMove : Behaviour
{
    /// <summary>Units per second.</summary>
    public float speed = 1f;
    public float yHeight = 6f;
    public Vector3 pos;
    public Transform? _tr;

    protected override void OnEnable()
    {
        pos = Vector3.Zero;
        _tr = transform;
        _tr.localPosition = pos;
    }

    protected override void Update()
    {
        pos.Y += speed * Time.deltaTime;
        if (pos.Y >= yHeight) gameObject.SetActive(false);
        _tr!.localPosition = pos;
    }

    protected override void OnDisable()
    {
        pos = Vector3.Zero;
        transform.localPosition = Vector3.Zero;
    }
}
