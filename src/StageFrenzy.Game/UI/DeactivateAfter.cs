using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Timing;

namespace StageFrenzy.Game.UI;

/// <summary>Deactivates its object a set time after each enabling.</summary>
public sealed class DeactivateAfter : Behaviour
{
    public float deactiveTime;
    public float _timer;

    protected override void OnEnable() => _timer = 0f;

    protected override void Update()
    {
        _timer += Time.deltaTime;
        if (_timer >= deactiveTime) gameObject.SetActive(false);
    }
}
