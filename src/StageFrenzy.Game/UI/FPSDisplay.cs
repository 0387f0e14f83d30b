/*
 * Advances the shared FPS average and writes it to whichever text targets are set; Update calls
 * ProcessInUpdate before DisplayFPS, so a window that has just closed shows in the same frame.
 */
using System.Globalization;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.UI;

namespace StageFrenzy.Game.UI;

/// <summary>A frame-rate readout; it removes itself when created, so none is left in the game.</summary>
public sealed class FPSDisplay : Behaviour
{
    public Text? txtFPS;
    public int _oldFPS;
    public TextMesh? tmFPS;

    protected override void Awake()
    {
        tmFPS = GetComponent<TextMesh>();
        Destroy(gameObject);
    }

    protected override void Update()
    {
        FPS.ProcessInUpdate();
        DisplayFPS();
    }

    public void DisplayFPS()
    {
        int value = (int)MathF.Ceiling(FPS.fps);
        // The text is rebuilt only when the rounded-up number changes: 59.2 and 59.9 both give 60.
        if (value == _oldFPS) return;
        _oldFPS = value;
        string digits = value.ToString(CultureInfo.InvariantCulture);
        if (txtFPS != null) txtFPS.text = digits;
        if (tmFPS != null) tmFPS.text = digits;
    }
}
