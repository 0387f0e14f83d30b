using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.UI;

namespace StageFrenzy.Game.UI;

/// <summary>Switches a UI raycaster off and straight back on at its first frame, so it registers anew.</summary>
public sealed class AutoEnableGraphicRaycast : Behaviour
{
    public GraphicRaycaster? raycaster;

    protected override void Start() => FixRaycasterIssue();

    public void FixRaycasterIssue()
    {
        raycaster ??= GetComponent<GraphicRaycaster>();
        if (raycaster == null) return;
        raycaster.enabled = !raycaster.enabled;
        raycaster.enabled = !raycaster.enabled;
    }
}
