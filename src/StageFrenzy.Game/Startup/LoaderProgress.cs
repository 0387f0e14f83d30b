/*
 * Each frame blends content progress with the scene load into one target, moves the bar towards it
 * and picks a hint from the clock. The load part stays zero until the start-up has a current load.
 */
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Content;
using StageFrenzy.Engine.Timing;

namespace StageFrenzy.Game.Startup;

/// <summary>Fills the loader's bar as the content is made and the next scene loads, and cycles
/// its hint line.</summary>
public sealed class LoaderProgress : Behaviour, IRequiresReferences
{
    public static readonly string[] Hints = ["Tuning guitars...", "Coiling cables...", "Warming up the crowd...", "Polishing cymbals..."];

    /// <summary>
    /// No index equals -1, so the first Update with a text writes a hint.
    /// </summary>
    private int _hint = -1;
    private float _shown;

    public Slider? slider { get; set; }
    public Text? txtHint { get; set; }
    /// <summary>The start-up whose load the bar shows.</summary>
    public StartUp? startUp { get; set; }

    protected override void Update()
    {
        float target = 0.7f * GameContent.Progress + 0.3f * (startUp?.CurrentLoad?.progress ?? 0f);
        // Rises by at most 1.5 per second and never falls, so a full bar takes at least two thirds
        // of a second.
        _shown = Math.Max(_shown, Math.Min(target, _shown + Time.deltaTime * 1.5f));
        if (slider != null) slider.value = _shown;
        int hint = (int)(Time.time / 1.2f) % Hints.Length;
        if (hint != _hint && txtHint != null)
        {
            _hint = hint;
            txtHint.text = Hints[hint];
        }
    }

    public void DeclareRequired(RequiredReferences required)
    {
        required.Require(slider, nameof(slider));
        required.Require(txtHint, nameof(txtHint));
        required.Require(startUp, nameof(startUp));
    }
}
