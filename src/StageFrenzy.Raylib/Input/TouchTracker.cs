using System.Numerics;
using StageFrenzy.Engine.Input;

namespace StageFrenzy.Raylib.Input;

/// <summary>Turns the touch points the platform lists each frame into touches with phases: a new
/// id begins, a known one moves or stays, one that is gone ends at its last position.</summary>
public sealed class TouchTracker
{
    public const int MaxTouches = 10;

    private int[] _ids = new int[MaxTouches];
    private Vector2[] _positions = new Vector2[MaxTouches];
    private int _count;
    private int[] _nextIds = new int[MaxTouches];
    private Vector2[] _nextPositions = new Vector2[MaxTouches];
    private int _nextCount;

    /// <summary>Lists one point of this frame, in the platform's order; points past the tenth are dropped.</summary>
    public void Add(int id, Vector2 position)
    {
        if (_nextCount == MaxTouches) return;
        _nextIds[_nextCount] = id;
        _nextPositions[_nextCount] = position;
        _nextCount++;
    }

    /// <summary>Reports this frame's touches, then the ended ones, and starts the next frame.</summary>
    public void Emit(InputState state)
    {
        for (int i = 0; i < _nextCount; i++)
        {
            int before = IndexOf(_ids, _count, _nextIds[i]);
            var position = _nextPositions[i];
            var delta = before < 0 ? Vector2.Zero : position - _positions[before];
            var phase = before < 0 ? TouchPhase.Began : delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved;
            state.AddTouch(new Touch { fingerId = _nextIds[i], position = position, deltaPosition = delta, phase = phase });
        }
        for (int i = 0; i < _count; i++)
            if (IndexOf(_nextIds, _nextCount, _ids[i]) < 0)
                state.AddTouch(new Touch { fingerId = _ids[i], position = _positions[i], phase = TouchPhase.Ended });
        (_ids, _nextIds) = (_nextIds, _ids);
        (_positions, _nextPositions) = (_nextPositions, _positions);
        _count = _nextCount;
        _nextCount = 0;
    }

    private static int IndexOf(int[] ids, int count, int id)
    {
        for (int i = 0; i < count; i++)
            if (ids[i] == id) return i;
        return -1;
    }
}
