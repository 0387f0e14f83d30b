using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Timing;

namespace StageFrenzy.Game.Events;

/// <summary>A small notice that hides itself a fixed time after it was shown.</summary>
public sealed class NotificationShow : Behaviour
{
    public float showTime = 2f;
    public float showtimer;

    protected override void OnEnable() => showtimer = 0f;

    protected override void Update()
    {
        showtimer += Time.deltaTime;
        if (showtimer >= showTime) gameObject.SetActive(false);
    }
}
