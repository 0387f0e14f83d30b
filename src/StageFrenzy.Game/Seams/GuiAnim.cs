using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Timing;

namespace StageFrenzy.Game.Seams;

/// <summary>Stand-in for an animated UI element until the UI layer lands: a move-in or move-out
/// that takes its time (shortened by the global speed) and reports its end on a later frame.</summary>
public sealed class GuiAnim : Behaviour
{
    private float _left;
    private bool _running;

    public float duration = 1f;
    public UIEvent onMoveInDone { get; } = new();
    public UIEvent onMoveOutDone { get; } = new();

    public bool IsMovingOut { get; private set; }
    public bool IsMoving => _running;

    /// <summary>Starts the move-in, restarting one that runs.</summary>
    public void MoveIn()
    {
        IsMovingOut = false;
        Begin();
    }

    /// <summary>Starts the move-out; asking again while it runs changes nothing.</summary>
    public void MoveOut()
    {
        if (IsMovingOut && _running) return;
        IsMovingOut = true;
        Begin();
    }

    protected override void Update()
    {
        if (!_running) return;
        _left -= Time.deltaTime;
        if (_left > 0f) return;
        _running = false;
        (IsMovingOut ? onMoveOutDone : onMoveInDone).Invoke();
    }

    private void Begin()
    {
        _left = duration / Math.Max(GuiAnimSystem.speed, 0.0001f);
        _running = true;
    }
}
