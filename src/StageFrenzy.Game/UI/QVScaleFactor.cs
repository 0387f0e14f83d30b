using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Platform;
using StageFrenzy.Engine.UI;

namespace StageFrenzy.Game.UI;

/// <summary>Sets the UI drag threshold to half a centimetre of the display.</summary>
public sealed class QVScaleFactor : Behaviour
{
    public Canvas? myCanvas;
    public EventSystem? myEventSystem;

    protected override void Awake()
    {
        if (myEventSystem != null) myEventSystem.pixelDragThreshold = (int)(Screen.dpi * 0.5f / 2.54f);
    }
}
